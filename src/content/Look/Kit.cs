using JX.Utility;

namespace Sidings.Content;

/// <summary>The parts that every screen is put together from.</summary>
public static class Kit
{
    public const float Radius = 18;

    private static readonly Sprite[] InlineSprites = [Icons.Screw];

    /// <summary>A canvas that fills the window.</summary>
    public static UiRect Screen(string name, int order, Transform? parent = null) => UiRect.Create(name, parent, Place.Fill).Add(new Canvas(order)).RectTransform;

    public static UiRect Group(Transform? parent, string name, Place? place = null) => UiRect.Create(name, parent, place ?? Place.Fill);

    /// <summary>A flat shape that the pointer passes through.</summary>
    public static Box Shape(Transform? parent, Place place, Color color, float radius = 0) =>
        UiRect.Create("Shape", parent, place).Add(new Box { Color = color, Radius = radius });

    /// <summary>Covers its parent and keeps the pointer from everything behind. On a screen, it keeps the keys too.</summary>
    public static Box Blocker(Transform parent, Color color)
    {
        parent.SceneObject.Get<Canvas>()?.CatchKeys ??= _ => { };
        return UiRect.Create("Blocker", parent, Place.Fill).Add(new Box { Color = color, CatchesPointer = true });
    }

    /// <summary>A raised panel that stops the pointer; paper unless a colour is given.</summary>
    public static Box Card(Transform? parent, Place place, float radius = Radius, Color? color = null) =>
        UiRect.Create("Card", parent, place).Add(new Box { Color = color ?? Theme.Paper, Radius = radius, LipHeight = 4, LipColor = Color.Black.Faded(0.2f), CatchesPointer = true });

    public static Image Icon(Transform? parent, Place place, Sprite? sprite, Color? color = null) =>
        UiRect.Create("Icon", parent, place).Add(new Image { Sprite = sprite, Color = color ?? Theme.Ink });

    public static Label Text(Transform parent, Place place, string text, float size, bool bold = true, Color? color = null, TextAlign align = TextAlign.Center, bool wrap = false) =>
        UiRect.Create("Text", parent, place).Add(new Label { Text = text, FontSize = size, Bold = bold, Color = color ?? Theme.Ink, Align = align, Wrap = wrap, Sprites = InlineSprites });

    /// <summary>Lines its children up and takes their width.</summary>
    public static UiRect Row(UiRect rect, float spacing, int padding = 0)
    {
        rect.Add(new LayoutElement());
        return rect.Add(new HorizontalAutoResizeFitter { Spacing = spacing, Padding = new(padding, padding, 0, 0) }).RectTransform;
    }

    /// <summary>A button with an empty face to fill.</summary>
    public static Button Key(Transform? parent, Place place, string name, ButtonStyle style, out UiRect content)
    {
        // The part that catches the pointer stays put while the face moves, or the edge would flicker under it.
        var root = UiRect.Create(name, parent, place);
        root.Add(new Box { Color = Color.Clear, CatchesPointer = true });
        var button = root.Add(new Button());
        var face = Shape(root, Place.Fill, style.Face, Math.Min(Radius, place.Size.Y * 0.3f));
        content = Group(face.Transform, "Content");
        root.Add(new ButtonLook(button, face, content.Add(new CanvasGroup()), style));
        return button;
    }

    /// <summary>A button with an icon and a caption side by side; either may be left out.</summary>
    public static Button Button(Transform parent, Place place, string? caption, Sprite? icon = null, ButtonStyle? style = null, float fontSize = 22)
    {
        style ??= ButtonStyle.Plain;
        var button = Key(parent, place, caption ?? "Button", style, out var content);
        var row = Row(Group(content, "Row", Place.Sized(0, place.Size.Y)), fontSize * 0.45f);
        if (icon is not null) Icon(row, Place.Sized(fontSize * 1.25f, 0), icon, style.Ink);
        if (caption is not null) Text(row, Place.Sized(0, 0), caption, fontSize, color: style.Ink);
        return button;
    }

    /// <summary>A square-ish button with a small caption under its icon.</summary>
    public static Button Tool(Transform parent, Place place, string caption, Sprite icon)
    {
        var button = Key(parent, place, caption, ButtonStyle.Plain, out var content);
        Icon(content, Place.Center(0, 10, 30, 30), icon);
        Text(content, Place.Center(0, -18, place.Size.X, 20), caption, 15);
        return button;
    }

    /// <summary>A round badge on a card's top edge.</summary>
    public static void Medal(UiRect card, Sprite icon, Color color)
    {
        var medal = Shape(card, Place.Top(0, 52, 104, 104), color, 52);
        (medal.BorderWidth, medal.BorderColor) = (8, Theme.Paper);
        Icon(medal.Transform, Place.Inset(24, 24, 24, 24), icon, Color.White);
    }

    /// <summary>Dims the window behind a titled card, which it returns.</summary>
    public static UiRect Dialog(UiRect screen, string title, float width, float height, out Button close)
    {
        Blocker(screen, Theme.Night.Faded(0.62f));
        var card = Card(screen, Place.Center(0, -10, width, height), 28).RectTransform;
        card.Add(new PopIn());
        Text(card, Place.Top(0, -24, width - 160, 48), title, 32);
        close = Button(card, Place.TopRight(-20, -20, 46, 46), null, Icons.Close, ButtonStyle.Quiet, 18);
        return card;
    }
}
