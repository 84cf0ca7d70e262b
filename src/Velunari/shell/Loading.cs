using System.Collections;
using System.Globalization;
using Velunari.Scenes;

namespace Velunari.Shell;

/// <summary>Loads the next scene in the background and shows how far it has come.</summary>
public sealed class Loading : Behaviour
{
    public string sceneToLoad = SceneNames.Editor;
    public Text? percentText;
    public Image? progressImage;

    protected override void Start() => StartTask(LoadScene());

    private IEnumerator LoadScene()
    {
        var op = Engine.Scenes.LoadAsync(sceneToLoad);
        op.AllowSceneActivation = false;
        while (!MostrarProgreso(op.Progress)) yield return null;
        op.AllowSceneActivation = true;
    }

    /// <summary>
    /// Shows how far the load has come; true once it is at 0.9, where all but the switch-over
    /// is done: the screen then reads "100%" with a full bar.
    /// </summary>
    public bool MostrarProgreso(float p)
    {
        var listo = p >= 0.9f;
        if (percentText != null) percentText.Value = listo ? "100%" : Percent(p);
        if (progressImage != null) progressImage.FillAmount = listo ? 1 : p;
        return listo;
    }

    /// <summary>p × 100 in the short float form with "%"; longer than 4 characters keeps the first 3.</summary>
    public static string Percent(float p)
    {
        var text = string.Format(CultureInfo.InvariantCulture, "{0}%", p * 100f);
        return text.Length > 4 ? text[..3] : text;
    }
}
