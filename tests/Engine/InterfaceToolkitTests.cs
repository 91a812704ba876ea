/*
 * Checks the parsing of rich text, the wrapping of text and the conditions under which a button
 * counts a click. The last two need a Host for their scene objects, while parsing works on the
 * string alone.
 */
using Sidings.Content;

namespace Sidings.Tests;

public sealed class InterfaceToolkitTests
{
    [Fact]
    public void TagsBecomeStylesAndOtherBracketsStayText()
    {
        var spans = RichText.Parse("<size=120%><color=#FFA500>A</color>\r\n<size=100%>1 < 2 <b><sprite index=0>");
        // The line break is still at 1.2 because the size holds until the next size tag. The
        // unknown <b> stays as text, and a sprite becomes an empty span with its index.
        Assert.Equal([new("A", 1.2f, Color.Hex(0xFFA500)), new("\n", 1.2f, null), new("1 < 2 <b>", 1, null), new TextSpan("", 1, null, 0)], spans);
    }

    [Fact]
    public void TextWrapsBetweenWords()
    {
        using var host = new Host();
        var screen = Kit.Screen("Screen", 0);
        var line = Kit.Text(screen, Place.Sized(100, 0), "wagon", 20, wrap: true).PreferredSize;
        var wrapped = Kit.Text(screen, Place.Sized(100, 0), "wagon wagon wagon", 20, wrap: true).PreferredSize;
        // One word fits into 100 units but two do not, so three words take three lines, each as
        // wide as one.
        Assert.Equal(line with { Y = 3 * line.Y }, wrapped);
    }

    [Fact]
    public void AButtonCountsOnlyWholePrimaryClicksThatReachIt()
    {
        using var host = new Host();
        var screen = Kit.Screen("Screen", 0);
        var group = screen.Add(new CanvasGroup());
        var button = Kit.Button(screen, Place.Sized(100, 50), "Count");
        int clicks = 0;
        button.Clicked += () => clicks++;

        host.Click(button);
        host.Click(Vector2.Zero, PointerButton.Secondary);
        host.Drag([Vector2.Zero, new(200, 0)]);
        host.Drag([new(200, 0), Vector2.Zero]);
        group.Interactable = false;
        host.Click(button);
        group.Interactable = true;
        Kit.Blocker(Kit.Screen("Popup", 1), Color.Clear);
        host.Click(button);
        // Just the first click counts. The others use the wrong button, begin or end 200 units
        // away, meet a disabled group or are covered by the blocker.
        Assert.Equal(1, clicks);
    }
}
