namespace Velunari.Pictures;

/// <summary>What the information panel and the share sheet say.</summary>
public static class TextosFoto
{
    public const string IconoTitulo = "CHARACTER SAVED!";
    public const string IconoCuerpo = "Your character has been saved sucessfully";
    public const string SinPermisoTitulo = "NOT PERMISSION FOR THIS";
    public const string SinPermisoCuerpo = "Go to your settings to set up storage permission";

    /// <summary>On the desktop the permission is the pictures folder itself: the panel names it and says what to do.</summary>
    public static string SinPermisoCarpeta(string carpeta) =>
        $"Velunari cannot save pictures in {carpeta}. Make that folder writable, or set VELUNARI_HOME to another folder, then take the picture again.";
    public const string GuardadaTitulo = "Saved successfully";
    public const string GuardadaCuerpo = "Save direction:Velunari";
    public const string FalloTitulo = "NOT SAVED";
    public const string FalloCuerpo = "The picture could not be saved: ";
    public const string FalloIconoCuerpo = "Its picture could not be saved: ";
    /// <summary>A save that stored nothing: the character is as it was before the save.</summary>
    public const string FalloGuardadoCuerpo = "Your character could not be saved, nothing was changed: ";

    public const string AnuncioNoListo = "Interstitial ad is not ready yet.";

    public const string CompartirAsunto = "share";
    public const string CompartirTexto = "Here is my anime oc i made with: velunari";
    public const string CompartirTitulo = "Dress up your anime oc!";

    public const string TituloSelector = "Select a PNG image";
}
