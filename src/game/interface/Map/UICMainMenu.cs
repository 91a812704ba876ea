namespace Sidings.Interface;

/// <summary>The chapter map.</summary>
public sealed class UICMainMenu : UICanvas
{
    public bool IsInit { get; private set; }

    public required Template<UIChapter> UIChapter { get; init; }

    /// <summary>The parent of the chapter panels.</summary>
    public required Transform Content { get; init; }

    /// <summary>The parent of every line, so that one between two panels lies under the buttons of both.</summary>
    public required Transform BackGroundTransform { get; init; }

    public List<UIChapter> UIChapterList { get; } = [];

    public required Button SettingButton { get; init; }

    public required Button BackToGamePlayButton { get; init; }

    public void SetupOnOpen(bool canBackToGamePlay)
    {
        if (!IsInit) InitUIChapter().Forget();
        UIChapterList.ForEach(panel => panel.UpdateUI());
        BackToGamePlayButton.SceneObject.SetActive(canBackToGamePlay);
    }

    public async Task InitUIChapter()
    {
        IsInit = true;
        foreach (var config in ChapterGlobalConfig.Instance.m_ChapterConfigs)
        {
            UIChapterList.Add(UIChapter.Instantiate(Content));
            UIChapterList[^1].Setup(config);
        }
        // The lines need the buttons' places, which the layout settles at the end of this step.
        await Wait.NextFrame(this);
        UIChapterList.ForEach(panel => panel.SetupBackGround(BackGroundTransform));
    }

    public void OnClickSettingButton()
    {
        PlayClick();
        UIGame.Instance.OpenUI<UICSetting>().SetupOnOpen();
    }

    public void OnClickBackToGamePlayButton()
    {
        PlayClick();
        UIGame.Instance.OpenUI<UICInGame>().SetupOnOpen(true);
        Close();
    }

    protected override void OnCreate()
    {
        SettingButton.Clicked += OnClickSettingButton;
        BackToGamePlayButton.Clicked += OnClickBackToGamePlayButton;
    }
}
