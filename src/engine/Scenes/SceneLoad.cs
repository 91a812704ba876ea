namespace Sidings.Engine;

/// <summary>A scene being prepared in the background.</summary>
public sealed class SceneLoad
{
    private readonly Task preparation;

    internal SceneLoad(SceneRecipe recipe)
    {
        Recipe = recipe;
        preparation = recipe.Prepare is null ? Task.CompletedTask : World.Current.Platform.Warm(recipe.Prepare);
        preparation.Forget();
    }

    /// <summary>While false the load is held just short of replacing the active scene.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>0.9 once only the activation is missing.</summary>
    public float Progress => preparation.IsCompleted ? 0.9f : 0;

    internal SceneRecipe Recipe { get; }

    internal bool IsDue => AllowActivation && preparation.IsCompleted;
}
