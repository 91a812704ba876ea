namespace Sidings.Services;

/// <summary>Asks the player for a rating.</summary>
public interface IReviewPrompt
{
    /// <summary>Asks for leave to prompt. The task fails when there is none.</summary>
    Task<ReviewTicket> Request();

    /// <summary>Completes when the prompt is gone, or is not going to appear.</summary>
    Task Launch(ReviewTicket? ticket);
}

/// <summary>Leave to show one prompt. A provider may derive from it to carry its own data.</summary>
public class ReviewTicket;
