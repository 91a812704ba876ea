namespace Sidings.Engine;

/// <summary>How a mesh is drawn, in drawing order.</summary>
public enum Surface
{
    /// <summary>Lit; casts and takes shadows.</summary>
    Solid,

    /// <summary>Lit; takes shadows but casts none. For tiles and other flat things.</summary>
    Ground,

    /// <summary>Ground that stays behind everything else, even what sinks through it.</summary>
    Backdrop,

    /// <summary>Blended by the tint's alpha; casts no shadow.</summary>
    Translucent,
}

/// <param name="Tint">Multiplies the vertex colours.</param>
public readonly record struct Material(Color Tint, Surface Surface = Surface.Solid)
{
    public static readonly Material Plain = new(Color.White);
    public static readonly Material Ground = new(Color.White, Surface.Ground);
}
