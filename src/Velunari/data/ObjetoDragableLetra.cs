namespace Velunari.Data;

/// <summary>A text sticker.</summary>
public sealed class ObjetoDragableLetra : ObjetoDragable
{
    /// <summary>Font name, loaded from "fuentes/" + name.</summary>
    public string? TipoLetra { get; set; }
    public string? Texto { get; set; }
    public int Tamano { get; set; }
    /// <summary>The text's colour; absent for the sticker's own ink, so older records read as they were.</summary>
    public Color4? Color { get; set; }

    public ObjetoDragableLetra() { }

    public ObjetoDragableLetra(string? tipoLetra, string? texto, int tamano)
    {
        TipoLetra = tipoLetra; Texto = texto; Tamano = tamano;
    }

    public ObjetoDragableLetra(float x, float y, string? name, string? tipoLetra, string? texto, int tamano)
        : base(x, y, name)
    {
        TipoLetra = tipoLetra; Texto = texto; Tamano = tamano;
    }
}
