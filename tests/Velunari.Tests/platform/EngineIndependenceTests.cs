/*
 * Reads the references recorded in the engine's assembly and fails if the app or its artwork is
 * among them.
 */
namespace Velunari.Tests.Platform;

public sealed class EngineIndependenceTests
{
    [Fact]
    public void The_engine_assembly_references_nothing_of_the_app()
    {
        var references = typeof(Engine).Assembly.GetReferencedAssemblies().Select(a => a.Name).ToList();

        Assert.DoesNotContain("Velunari", references);
        Assert.DoesNotContain("Velunari.Artwork", references);
    }
}
