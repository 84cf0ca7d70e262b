namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>Opens the bio editor over the record's texts; an absent text is an empty input.</summary>
    public void abrirBio() => RosterParts.Bio.Open();

    /// <summary>Takes the five inputs into the record, shows them on the bio card and closes the editor.</summary>
    public void guardarBio() => RosterParts.Bio.Save();
}
