using Velunari.Platform;

namespace Velunari.Tests.Data;

public class AmbientServicesTests
{
    [Fact]
    public void Managers_made_without_arguments_use_the_services_set_at_start_up_whenever_they_are_set()
    {
        var (settings, resources, log) = (Services.Settings, Services.Resources, Services.Log);
        try
        {
            Services.Settings = null;
            var early = new ManejadorDatos();
            Assert.Throws<InvalidOperationException>(() => early.obtenerMondeas());

            var store = new MemorySettingsStore();
            Services.Settings = store;
            Services.Resources = new FakeResources();
            Services.Log = new MemoryLog();

            Assert.Equal(100, early.obtenerMondeas());
            Assert.Same(ManejadorDatos.Instance, ManejadorDatos.Instance);
            ManejadorDatos.Instance.actualizarMondeas(7);
            Assert.Equal(7, store.GetInt("Monedas"));
            Assert.Empty(new ManejadorDatos().obtenerItemsCompra());
        }
        finally
        {
            (Services.Settings, Services.Resources, Services.Log) = (settings, resources, log);
        }
    }
}
