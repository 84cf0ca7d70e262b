namespace Velunari.Pictures;

/// <summary>
/// What the pictures need of the editor's layout: to stand the picture as a tall window shows it
/// while one is drawn off screen, whatever the window's shape. The layout implements it; the
/// capture knows nothing else of it.
/// </summary>
internal interface ICapturePose
{
    /// <summary>Runs <paramref name="draw"/> with the picture stood as a tall window's editor (0) or full picture (1) shows it.</summary>
    T PosedTall<T>(float fullness, Func<T> draw);
}
