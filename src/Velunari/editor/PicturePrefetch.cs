namespace Velunari.Editor;

/// <summary>
/// Makes ready, a few at a time while a scene is open, the pictures a tap may show next (in the
/// editor <see cref="EditorPictures.Siguientes"/>), so a random character, a newly opened
/// category or the next screen shows at once. It stops when all are ready, or when the memory
/// kept for pictures has no more room for pictures not yet drawn (the rest load when drawn).
/// </summary>
public sealed class PicturePrefetch : Behaviour
{
    /// <summary>Pictures kept in the making at once: enough to keep the workers busy, few enough to leave room for what is drawn.</summary>
    public const int EnCurso = 8;

    private IEnumerator<Sprite>? _siguientes;

    /// <summary>The pictures to make ready, in order.</summary>
    public Func<Engine, IEnumerable<Sprite>> Imagenes { get; init; } = EditorPictures.Siguientes;

    protected override void Start()
    {
        if (Engine.Backend.LoadsPictures) _siguientes = Imagenes(Engine).GetEnumerator();
    }

    protected override void Update()
    {
        // The scene's first screen comes first: fetching ahead waits until it is shown.
        if (_siguientes == null || Engine.AwaitsFirstFrame) return;
        while (Engine.Backend.PicturesPending < EnCurso)
        {
            if (!Engine.Backend.HasRoomAhead || !_siguientes.MoveNext())
            {
                _siguientes.Dispose();
                _siguientes = null;
                return;
            }
            Engine.Backend.Prefetch(_siguientes.Current);
        }
    }
}
