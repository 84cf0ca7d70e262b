/*
 * Keeps an on/off state that a press flips through the IsOn setter, which updates the checkmark
 * first and then tells the listeners.
 */
namespace Velunari.Platform.Ui;

/// <summary>An on/off control; <see cref="Checkmark"/> is shown while on.</summary>
public sealed class Toggle : Selectable
{
    private bool _isOn;
    private List<Action<bool>> _listeners = new();
    public GameObject? Checkmark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) { Checkmark?.SetActive(value); return; }
            _isOn = value;
            Checkmark?.SetActive(value);
            // Loops over a copy, so a listener may add or clear listeners meanwhile.
            foreach (var l in _listeners.ToList()) Engine.Guard(GameObject, "toggle listener", () => l(value));
        }
    }

    public void AddListener(Action<bool> listener) => _listeners.Add(listener);
    public void RemoveAllListeners() => _listeners.Clear();

    internal override void Activate()
    {
        if (Interactable) IsOn = !IsOn;
    }

    protected internal override void OnCloned(CloneMap map)
    {
        // Takes its own list, so later changes here leave the old one alone.
        _listeners = new List<Action<bool>>(_listeners);
    }
}
