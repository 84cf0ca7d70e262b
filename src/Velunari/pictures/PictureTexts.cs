namespace Velunari.Pictures;

/// <summary>What the information panel and the share sheet say.</summary>
public static class PictureTexts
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

    /// <summary>
    /// A failure in the few words a message panel has room for; the log keeps the full text. A
    /// full disk, a read-only or busy store and an unreadable roster are said as such.
    /// </summary>
    public static string Motivo(Exception e) => e switch
    {
        SettingsStoreException { Fault: SettingsStoreFault.DiskFull } => DiscoLleno,
        SettingsStoreException { Fault: SettingsStoreFault.ReadOnly } => "Velunari's saved data is read-only.",
        SettingsStoreException { Fault: SettingsStoreFault.Busy } => "another program is using Velunari's saved data; close it and try again.",
        Velunari.Data.StoredDataException => "the list of saved characters cannot be read.",
        UnauthorizedAccessException => "Velunari may not write in its data folder.",
        _ => Motivo(e.Message),
    };

    /// <inheritdoc cref="Motivo(Exception)"/>
    public static string Motivo(string mensaje) =>
        mensaje.Contains("No space left", StringComparison.OrdinalIgnoreCase) || mensaje.Contains("disk full", StringComparison.OrdinalIgnoreCase)
        || mensaje.Contains("is full", StringComparison.OrdinalIgnoreCase)
            ? DiscoLleno
            : mensaje;

    private const string DiscoLleno = "the disk is full. Free some space, then try again.";

    public const string CompartirAsunto = "share";
    public const string CompartirTexto = "Here is my anime oc i made with: velunari";
    public const string CompartirTitulo = "Dress up your anime oc!";

    public const string TituloSelector = "Select a PNG image";
}
