namespace Sidings.Editor;

/// <summary>The panel that floats over a piece and edits its group id. Every keystroke counts at once.</summary>
public sealed class UIEditEntity : UiComponent, ILateUpdatable
{
    public Entity? m_EditEnity;

    /// <summary>From the piece's point on the screen.</summary>
    public Vector3 m_Offset;

    public required NumberField m_InputGropID;
    public required Button m_ButtonSave;
    private Camera? m_MainCamera;
    private Action? m_OnClickSave;

    public Camera MainCamera => m_MainCamera ??= Camera.Main!;

    /// <summary>A text that is no whole number leaves the group as it is.</summary>
    public static void SaveInputText(string inputText, Entity entity)
    {
        if (FieldText.ToNumber(inputText) is { } group) entity.GroupID = group;
    }

    public void Setup(Entity entity, Action? onClickSave)
    {
        (m_EditEnity, m_OnClickSave) = (entity, onClickSave);
        m_InputGropID.Text = $"{entity.GroupID}";
        m_InputGropID.Changed += text => SaveInputText(text, entity);
        m_InputGropID.Focus();
        m_ButtonSave.Clicked += OnClickButtonSave;
        FollowEntity();
    }

    public void OnClickButtonSave() => m_OnClickSave?.Invoke();

    public void FollowEntity()
    {
        if (m_EditEnity.Exists()) Transform.Position = MainCamera.WorldToScreenPoint(m_EditEnity.Transform.Position) with { Z = 0 } + m_Offset;
    }

    public void LateUpdate() => FollowEntity();
}
