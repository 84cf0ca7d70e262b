namespace Velunari.Platform.Ui;

/// <summary>A soft hint text that shows only while the text it watches is empty.</summary>
public sealed class EmptyTextHint : Behaviour
{
    public Text? Watched { get; set; }

    protected override void Update()
    {
        if (GetComponent<Text>() is { } own && Watched != null)
            own.Color = own.Color with { A = string.IsNullOrEmpty(Watched.Value) ? HintAlpha : 0 };
    }

    public float HintAlpha { get; set; } = 0.55f;
}
