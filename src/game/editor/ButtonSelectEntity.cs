/*
 * Shows one EntityConfig as a palette button, marks it while its kind is the chosen one, and
 * passes that kind to a callback when clicked. Setup supplies both the config and the callback.
 */
namespace Sidings.Editor;

/// <summary>One button of the palette, standing for one kind of piece.</summary>
public sealed class ButtonSelectEntity : Component
{
    public EntityConfig m_EntityConfig = null!;
    public required Label m_TextPrefabName;

    /// <summary>Shows the number that the kind has in level files.</summary>
    public required Label m_TextInput;

    public required Image m_PreviewField;
    public required Button m_Button;
    public required SceneObject m_ImageOnSelect;
    private Action<EntityType>? m_OnClickCallback;

    public void Setup(EntityConfig entityConfig, Action<EntityType>? onclickCallback)
    {
        (m_EntityConfig, m_OnClickCallback) = (entityConfig, onclickCallback);
        m_TextPrefabName.Text = $"{entityConfig.EntityType}";
        m_TextInput.Text = $"{(int)entityConfig.EntityType}";
        UpdatePreviewField();
    }

    /// <summary>
    /// Before Setup the callback is null, so a click does nothing and the config is not touched.
    /// </summary>
    public void OnClickButton() => m_OnClickCallback?.Invoke(m_EntityConfig.EntityType);

    /// <summary>
    /// Needs Setup first, since it reads the config. Call it on each button with the same kind, so
    /// that the old mark goes out.
    /// </summary>
    public void SetImageOnChoose(EntityType onChooseType) => m_ImageOnSelect.SetActive(onChooseType == m_EntityConfig.EntityType);

    public void UpdatePreviewField() => m_PreviewField.Sprite = null;

    protected override void OnCreate() => m_Button.Clicked += OnClickButton;
}
