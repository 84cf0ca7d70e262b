namespace Velunari.Editor;

/// <summary>
/// The editor's undo history for one visit: each step is the character before and after one
/// edit. A new edit drops what could be redone; past <see cref="Limite"/> steps the oldest goes.
/// </summary>
public sealed class EditHistory
{
    /// <summary>How many steps can be undone in a row.</summary>
    public const int Limite = 200;

    private sealed record Step(CharacterSnapshot Antes, CharacterSnapshot Despues);

    private readonly LinkedList<Step> _atras = new();
    private readonly Stack<Step> _adelante = new();

    /// <summary>The character as of the last step (or as the visit began); null before the first look.</summary>
    public CharacterSnapshot? Actual { get; private set; }

    public int PasosAtras => _atras.Count;
    public int PasosAdelante => _adelante.Count;
    public bool PuedeDeshacer => _atras.Count > 0;
    public bool PuedeRehacer => _adelante.Count > 0;

    /// <summary>Takes <paramref name="ahora"/> as a step when it differs from the last state; true when it did.</summary>
    public bool Anotar(CharacterSnapshot ahora)
    {
        if (Actual == null || Actual.Igual(ahora))
        {
            Actual ??= ahora;
            return false;
        }
        _atras.AddLast(new Step(Actual, ahora));
        if (_atras.Count > Limite) _atras.RemoveFirst();
        _adelante.Clear();
        Actual = ahora;
        return true;
    }

    /// <summary>The state to put back for undo, or null when there is nothing to undo.</summary>
    public CharacterSnapshot? Deshacer()
    {
        if (_atras.Last is not { } ultimo) return null;
        _atras.RemoveLast();
        _adelante.Push(ultimo.Value);
        Actual = ultimo.Value.Antes;
        return Actual;
    }

    /// <summary>The state to put back for redo, or null when there is nothing to redo.</summary>
    public CharacterSnapshot? Rehacer()
    {
        if (!_adelante.TryPop(out var paso)) return null;
        _atras.AddLast(paso);
        Actual = paso.Despues;
        return Actual;
    }

    /// <summary>
    /// A save gave the character its first name: every state of the history without a name takes
    /// it, so that undoing or redoing an edit later does not take the name away again.
    /// </summary>
    public void Nombrar(string nombre)
    {
        void Dar(CharacterSnapshot? estado)
        {
            if (estado != null && string.IsNullOrEmpty(estado.Registro.Name)) estado.Registro.Name = nombre;
        }
        foreach (var paso in _atras.Concat(_adelante))
        {
            Dar(paso.Antes);
            Dar(paso.Despues);
        }
        Dar(Actual);
    }

    /// <summary>
    /// What the screen shows once a state was put back; it becomes the last state, so that the
    /// putting back is never taken for an edit of its own.
    /// </summary>
    public void Asentar(CharacterSnapshot enPantalla) => Actual = enPantalla;
}
