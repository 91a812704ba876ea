namespace Sidings.Services;

/// <summary>Asks for stars in a dialog, and notes the answer in the journal. A ticket is good for one prompt.</summary>
/// <param name="ask">Shows the dialog. It answers with the stars, or with null when the player declines.</param>
public sealed class LocalReviewPrompt(EventJournal journal, Func<Task<int?>> ask) : IReviewPrompt
{
    private ReviewTicket? issued;

    public async Task<ReviewTicket> Request()
    {
        await Wait.NextFrame(null);
        return issued = new();
    }

    public async Task Launch(ReviewTicket? ticket)
    {
        await Wait.NextFrame(null);
        if (ticket is null || ticket != issued) return;
        issued = null;
        if (await ask() is { } stars) journal.Write("review", "rating", new Dictionary<string, object> { ["stars"] = stars });
    }
}
