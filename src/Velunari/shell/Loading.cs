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
        while (true)
        {
            var p = op.Progress;
            if (p >= 0.9f)
            {
                if (percentText != null) percentText.Value = "100%";
                if (progressImage != null) progressImage.FillAmount = 1;
                op.AllowSceneActivation = true;
                yield break;
            }
            if (percentText != null) percentText.Value = Percent(p);
            if (progressImage != null) progressImage.FillAmount = p;
            yield return null;
        }
    }

    /// <summary>p × 100 in the short float form with "%"; longer than 4 characters keeps the first 3.</summary>
    public static string Percent(float p)
    {
        var text = string.Format(CultureInfo.InvariantCulture, "{0}%", p * 100f);
        return text.Length > 4 ? text[..3] : text;
    }
}
