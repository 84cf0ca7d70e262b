namespace Velunari.Platform.Core;

public sealed partial class Engine
{
    private int _viewsOff;
    private bool _readBackFrame;

    /// <summary>
    /// True while objects are placed without their <see cref="GameObject.View"/>: in a frame a task
    /// reads back, while a picture is drawn off screen, and inside <see cref="WithoutViews"/>.
    /// </summary>
    public bool ViewsSuspended => _viewsOff > 0 || _readBackFrame;

    /// <summary>Places objects without their views until the returned scope ends, for measuring and drawing a picture.</summary>
    public IDisposable WithoutViews()
    {
        _viewsOff++;
        return new Scope(this);
    }

    private sealed class Scope(Engine engine) : IDisposable
    {
        private bool _done;

        public void Dispose()
        {
            if (_done) return;
            _done = true;
            engine._viewsOff--;
        }
    }
}
