/*
 * Builds one button per entry of the entity configuration, in that order, and returns the
 * ButtonSelectEntity components that tie each button to its selection mark, preview and texts. The
 * variant line is kept up to date here: it follows the entry's m_CurrentIndex, which Caption and
 * VariantName turn into words.
 */
namespace Sidings.Content;

/// <summary>A button for each kind of piece, which also tells the variant that a click would place.</summary>
internal static class Palette
{
    private static readonly string[] Shapes = ["Straight", "Switch east", "Switch west", "Turn"];

    public static List<ButtonSelectEntity> Build(UiRect card) => [.. EntityGlobalConfig.Instance.m_EntityConfigList.Select((kind, row) => Entry(card, kind, row))];

    private static ButtonSelectEntity Entry(UiRect card, EntityConfig kind, int row)
    {
        // Rows are 57.5 apart: an eleventh entry ends at 48 + 575 + 48 = 671, inside the card's
        // 688, while a twelfth would run past it.
        var button = Kit.Key(card, Place.Top(0, -48 - row * 57.5f, EditorScreen.Inner, 48), $"{kind.EntityType}", ButtonStyle.Quiet, out var content);
        var mark = Kit.Shape(content, Place.Fill, Color.White, 14);
        (mark.BorderWidth, mark.BorderColor) = (3, Theme.Accent);
        mark.SceneObject.SetActive(false);

        var picture = Place.Left(9, 0, 32, 32);
        Kit.Icon(content, picture, EditorIcons.Kinds[kind.EntityType]);
        var variant = Kit.Text(content, Place.Inset(48, 25, 8, 5), "", 12.5f, bold: false, align: TextAlign.Left);
        variant.Transform.Follow(() => kind.m_CurrentIndex, index => variant.Text = Caption(kind, index));
        return button.SceneObject.Add(new ButtonSelectEntity
        {
            m_Button = button,
            m_ImageOnSelect = mark.SceneObject,
            m_PreviewField = Kit.Icon(content, picture, null),
            m_TextPrefabName = Kit.Text(content, Place.Inset(48, 5, 8, 22), "", 14, align: TextAlign.Left),
            m_TextInput = Kit.Text(content, Place.Inset(48, 5, 9, 22), "", 11, color: Theme.FaintInk, align: TextAlign.Right),
        });
    }

    /// <summary>
    /// The index starts at zero but the number shown at one, so variant 1 of a SpecialRail with
    /// four prefabs reads "2/4  Station, east". A piece with a single prefab gets no count.
    /// </summary>
    private static string Caption(EntityConfig kind, int variant) =>
        (kind.GetPrefabCount() > 1 ? $"{variant + 1}/{kind.GetPrefabCount()}  " : "") + VariantName(kind.EntityType, variant);

    /// <summary>
    /// The name arrays are indexed by variant, so their order has to match that of the prefabs, and
    /// a variant beyond the end throws.
    /// </summary>
    private static string VariantName(EntityType kind, int variant) => kind switch
    {
        EntityType.Tunnel => "Pairs by group",
        EntityType.PressureRail => "Triggers its group",
        EntityType.DynamicRail => new[] { "Barrier, closed", "Barrier, open", "Switch, set left", "Switch, set right" }[variant],
        EntityType.Obstacle => "Blocks a cell",
        EntityType.Locomotive => "Waits for the cars",
        EntityType.CarRail => "A numbered car",
        EntityType.SpecialRail => new[] { "Station, west", "Station, east", "Self-switch, left", "Self-switch, right" }[variant],
        EntityType.Terrain => variant < LevelCreator.FirstLowTerrain ? "Tall scenery" : "Low scenery",
        _ => Shapes[variant],
    };
}
