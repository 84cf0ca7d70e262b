/*
 * Shows that a ManejadorDatos made without arguments looks up the current engine's store at each
 * call, not when it is constructed.
 */
using Velunari.Tests.Platform;
using Velunari.Data;

namespace Velunari.Tests.Data;

public class AmbientServicesTests
{
    [Fact]
    public void Managers_made_without_arguments_use_the_store_of_the_current_engine()
    {
        using var a = new TestWorld();
        var early = new ManejadorDatos();
        using var b = new TestWorld();

        // The manager was made while a was current, yet b receives 100 + 5 = 105.
        early.actualizarMondeas(early.obtenerMondeas() + 5); // b is current now
        a.Engine.MakeCurrent();
        // This read stores the default first, because coins written before any read are saved as
        // zero.
        ManejadorDatos.Instance.obtenerMondeas();
        ManejadorDatos.Instance.actualizarMondeas(7);

        Assert.Equal(7, a.Engine.Settings.GetInt("Monedas"));
        Assert.Equal(105, b.Engine.Settings.GetInt("Monedas"));
    }
}
