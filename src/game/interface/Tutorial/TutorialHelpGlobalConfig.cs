namespace Sidings.Interface;

public sealed class TutorialHelpGlobalConfig : GlobalConfig<TutorialHelpGlobalConfig>
{
    public TutorialTextConfig[] TutorialTextConfigs { get; set; } = [];

    /// <summary>It must not be empty. Chapters and levels mean nothing here.</summary>
    public TutorialTextConfig[] HelpTextConfigs { get; set; } = [];

    public string? GetTutorialText(int chapter, int level) => Array.Find(TutorialTextConfigs, text => text.Chapter == chapter && text.Level == level)?.GetText();

    public string GetHelpText() => HelpTextConfigs.GetRandomElement().GetText();
}
