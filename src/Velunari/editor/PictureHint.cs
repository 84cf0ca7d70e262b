namespace Velunari.Editor;

/// <summary>A short message shown over the picture for a few seconds.</summary>
public sealed class PictureHint : Behaviour
{
    public Text? texto;
    public float segundos = 3f;

    public void Mostrar(string mensaje)
    {
        if (texto != null) texto.Value = mensaje;
        GameObject.SetActive(true);
        CancelInvoke(nameof(Ocultar));
        Invoke(nameof(Ocultar), segundos);
    }

    public void Ocultar() => GameObject.SetActive(false);
}
