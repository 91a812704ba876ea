/*
 * Puts the title and its tagline on an accent-coloured card. The size in the caller's place is
 * replaced by 380 by 132, which the texts are laid out for, so only scale changes how large the
 * sign appears.
 */
namespace Sidings.Content;

/// <summary>The game's name as a station sign.</summary>
internal static class Logo
{
    public static void Build(Transform parent, Place place, float scale)
    {
        var sign = Kit.Card(parent, place with { Size = new(380, 132) }, 30, Theme.Accent);
        (sign.BorderWidth, sign.BorderColor, sign.LipHeight) = (6, Theme.Paper, 7);
        sign.Transform.LocalScale = new(scale);
        Kit.Text(sign.Transform, Place.Center(0, 14, 360, 84), "Sidings", 68, color: Color.White);
        Kit.Text(sign.Transform, Place.Center(0, -40, 360, 24), "a little railway puzzle", 18, color: Theme.Paper);
    }
}
