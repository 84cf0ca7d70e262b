using Velunari.Data;
using Velunari.Editor;

namespace Velunari.Economy;

/// <summary>
/// Keeps the editor's two item lists true to what was gained: an item bought or won leaves the
/// items for sale and joins the owned ones, last, so its category's options offer it from the
/// next time they are built.
/// </summary>
internal sealed class OwnedItems
{
    private readonly ControlJuego _control;

    public OwnedItems(ControlJuego control, EconomyEvents events)
    {
        _control = control;
        events.ItemGained += Own;
    }

    private void Own(ItemIndividual item)
    {
        _control.itemNoComprados.Remove(item);
        _control.itemsCompra.Add(item);
    }
}
