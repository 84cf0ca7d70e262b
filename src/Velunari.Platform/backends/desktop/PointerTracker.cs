namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// Turns the raw button state into what the engine sees. Losing focus mid-press cancels the press
/// (the release will happen somewhere we never hear of), and the button then counts as up until it
/// is really released, so the cancelled press cannot turn into a tap.
/// </summary>
internal sealed class PointerTracker
{
    private bool _down;
    private bool _waitForRelease;

    public (bool down, bool cancelled) Next(bool buttonDown, bool focused)
    {
        if (_waitForRelease)
        {
            if (!buttonDown) _waitForRelease = false;
            return (false, false);
        }
        if (!focused)
        {
            var cancelled = _down;
            _down = false;
            _waitForRelease = cancelled && buttonDown;
            return (false, cancelled);
        }
        _down = buttonDown;
        return (_down, false);
    }
}
