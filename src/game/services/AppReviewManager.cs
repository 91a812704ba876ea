/*
 * Runs the store review prompt in two steps, each a routine that polls a task once per frame.
 * StartRequestReviewInfo fetches a ticket, IsReviewReady tells whether it has arrived, and
 * ShowReview launches the prompt with it.
 */
namespace Sidings.Services;

/// <summary>Asks for leave to show a review prompt, and later shows it. Each prompt needs a request of its own.</summary>
public sealed class AppReviewManager : Component
{
    private readonly IReviewPrompt m_ReviewManager = OutsideServices.Current.Review;
    private ReviewTicket? m_PlayerReviewInfo;

    /// <summary>The one created last, or null.</summary>
    public static AppReviewManager? m_Instance { get; private set; }

    public static AppReviewManager? Instance => m_Instance;

    public bool IsReviewReady() => m_PlayerReviewInfo is not null;

    public void StartRequestReviewInfo()
    {
        // Drops any earlier ticket at once, so IsReviewReady is false until the new request
        // succeeds.
        m_PlayerReviewInfo = null;
        StartRoutine(coRequestReviewInfo());
    }

    public void ShowReview() => StartRoutine(coShowReview());

    public IEnumerable<RoutineWait?> coRequestReviewInfo()
    {
        var request = m_ReviewManager.Request();
        while (!request.IsCompleted) yield return null;
        // A failed or cancelled request leaves the ticket null and raises nothing.
        if (request.IsCompletedSuccessfully) m_PlayerReviewInfo = request.Result;
    }

    public IEnumerable<RoutineWait?> coShowReview()
    {
        var launch = m_ReviewManager.Launch(m_PlayerReviewInfo);
        while (!launch.IsCompleted) yield return null;
        // The ticket is spent whether or not the launch succeeded.
        m_PlayerReviewInfo = null;
    }

    protected override void OnCreate()
    {
        m_Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (m_Instance == this) m_Instance = null;
    }
}
