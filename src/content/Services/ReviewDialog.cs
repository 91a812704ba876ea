/*
 * Asks for a star rating and hands the answer back as a task. Ask builds a screen that is kept
 * across scenes; the star keys, the close button and Escape all lead to the local Answer, which
 * removes the screen and completes the task.
 */
namespace Sidings.Content;

internal static class ReviewDialog
{
    private const int Stars = 5;

    /// <summary>Shows the dialog until it is answered: with the stars given, or with null when it is closed.</summary>
    public static Task<int?> Ask()
    {
        var answer = new TaskCompletionSource<int?>();
        var screen = Kit.Screen("Review", Orders.Advertisement);
        screen.SceneObject.KeepAcrossScenes();
        var card = Kit.Dialog(screen, "Enjoying Sidings?", 540, 290, out var close);
        Kit.Text(card, Place.Top(0, -82, 480, 30), "How many stars would you give it?", 21, bold: false);
        foreach (int stars in Enumerable.Range(1, Stars))
        {
            // Subtracting the middle star, (5 + 1) / 2 = 3, centres the row: x runs -180, -90, 0,
            // 90, 180.
            var key = Kit.Key(card, Place.Top((stars - (Stars + 1) / 2f) * 90, -132, 78, 84), $"{stars} stars", ButtonStyle.Quiet, out var face);
            Kit.Icon(face, Place.Center(0, 12, 42, 42), Icons.Star, Theme.Accent);
            Kit.Text(face, Place.Center(0, -24, 60, 22), $"{stars}", 19);
            key.Clicked += () => Answer(stars);
        }
        Kit.Text(card, Place.Bottom(0, 22, 480, 24), "Your answer stays on this computer.", 17, bold: false, color: Theme.FaintInk);

        close.Clicked += () => Answer(null);
        screen.SceneObject.Get<Canvas>()!.CatchKeys = key =>
        {
            if (key == Key.Escape) Answer(null);
        };
        return answer.Task;

        void Answer(int? stars)
        {
            // Goes before SetResult, which may run the awaiting code before it returns.
            screen.SceneObject.Destroy();
            answer.SetResult(stars);
        }
    }
}
