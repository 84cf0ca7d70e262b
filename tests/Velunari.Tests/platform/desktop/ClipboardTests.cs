/*
 * Drives the editor in the real window by queued taps and engine frames, pasting clipboard text
 * into the colour of cabelloFrente and then reading back what the copy button wrote.
 */
using Velunari.Editor;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>The colour panel's copy and paste on the machine's own clipboard, through the real window.</summary>
[Collection(RealWindowCollection.Name)]
public sealed class ClipboardTests(RealWindow window)
{
    [Fact]
    public void The_colour_panel_copies_to_and_pastes_from_the_system_clipboard()
    {
        window.Backend.SetWindowSize(540, 960);
        using var w = new EditorWorld(backend: new BorrowedBackend(window.Backend));
        Frames(w, 5);
        Tap(w, "BtncabelloFrente");
        Tap(w, "btnColor");

        // The paste has to drop the space and newline around the text and double each short digit:
        // 3, a, 7 become 33, AA, 77.
        window.Backend.ClipboardText = " #3a7\n";
        Tap(w, "btnPegarColor");
        Assert.Equal("#33AA77", HexColour.Format(w.Engine.Find("cabelloFrente")!.GetComponent<Image>()!.Color));

        Tap(w, "Muestra0");
        Tap(w, "btnCopiarColor");
        Assert.Equal("#2E2A36", window.Backend.ClipboardText);
    }

    private static void Tap(EditorWorld w, string name)
    {
        // QueueTap only queues, so frames must run before a caller checks the result.
        w.Engine.Ui.QueueTap(w.Engine.Find(name)!);
        Frames(w, 3);
    }

    private static void Frames(EditorWorld w, int n = 2)
    {
        for (var i = 0; i < n; i++) w.Engine.RunFrame();
    }
}
