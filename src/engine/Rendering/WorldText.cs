namespace Sidings.Engine;

/// <summary>A short outlined text in the 3D scene, centred on its object and always upright to the camera.</summary>
public sealed class WorldText : Component, IDrawable
{
    public string Text { get; set; } = "";

    /// <summary>The height of a capital or a digit, in world units.</summary>
    public float Height { get; set; } = 0.3f;

    /// <summary>How far towards the camera it is drawn, to stay clear of the model it labels.</summary>
    public float Lift { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    public Color Outline { get; set; } = Color.Black;

    public void Draw(DrawList list)
    {
        var position = Transform.Position;
        position += Vector3.Normalize(list.CameraPosition - position) * Lift;
        if (Text != "") list.Texts.Add(new(Text, position, Height * Transform.Scale.Z, Color, Outline));
    }
}
