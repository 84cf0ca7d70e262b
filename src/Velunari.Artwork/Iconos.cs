namespace Velunari.Artwork;

/// <summary>
/// Pictures of the interface collection "Sprites/botones/botones". 0 to 27 are the category
/// icons in category order; the rest are the editor's action icons.
/// </summary>
public static class Iconos
{
    public const int Menu = 28, Guardar = 29, Cargar = 30, Bio = 31, Compartir = 32, MusicaSi = 33, MusicaNo = 34;
    public const int Aleatorio = 35, Reestablecer = 36, Girar = 37, Color = 38, Arriba = 39, Abajo = 40, Inicio = 41;
    public const int Camara = 42, Tienda = 43, Cofre = 44, Moneda = 45, Cerrar = 46, Papelera = 47;
    public const int PaginaIzquierda = 48, PaginaDerecha = 49, Mostrar = 50, Ocultar = 51, Galeria = 52;
    /// <summary>The background of a category button that is not selected.</summary>
    public const int FondoCategoria = 53;
    public const int Jugar = 54, Salir = 55, Ayuda = 56, Info = 57, Anuncio = 58, Aceptar = 59, PantallaCompleta = 60;
    public const int Mas = 61, Ajustes = 62, Corazon = 63, Estrella = 64, Web = 65, Privacidad = 66, PaginaTienda = 67, Borrador = 68;
    public const int Deshacer = 69, Rehacer = 70;
    /// <summary>A category kept through RANDOM, and one that is not; a saved outfit; the picture's zoom.</summary>
    public const int Candado = 71, CandadoAbierto = 72, Conjunto = 73, Lupa = 74;

    /// <summary>How many pictures the collection holds.</summary>
    public const int Total = 75;
    /// <summary>Slots 0 to 27: the category icons, in category order.</summary>
    public const int PrimeraAccion = 28;

    /// <summary>The free background whose picture also marks the selected category button.</summary>
    public static string FondoSeleccionado => RutasArte.Imagen("fondo", 3);

    public static string Ruta(int indice) => RutasArte.Imagen("botones", indice);
}
