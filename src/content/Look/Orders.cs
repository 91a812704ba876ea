/*
 * Gives canvases their sorting numbers, a higher one lying in front; the steps of ten leave room
 * between neighbours.
 */
namespace Sidings.Content;

/// <summary>The canvases from back to front.</summary>
public static class Orders
{
    public const int Screen = 0;
    public const int Tutorial = 10;
    public const int Menu = 20;
    public const int Popup = 30;
    public const int ResourceBar = 40;
    public const int Debug = 50;
    public const int Loading = 60;
    public const int Advertisement = 70;
}
