namespace Sidings.Engine;

/// <summary>A text field for a whole number. A click selects all of it, so that typing replaces it.</summary>
public sealed class NumberField : Selectable, IUpdatable
{
    private const int MaxLength = 6;

    public event Action<string>? Changed;

    public required Label Label { get; init; }

    /// <summary>Stretched over the selection, or drawn thin behind the last digit. It must share the label's centre.</summary>
    public required UiRect Caret { get; init; }

    public bool IsFocused => World.Ui.Focused == this;

    /// <summary>Setting a different text raises <see cref="Changed"/>.</summary>
    public string Text
    {
        get => Label.Text;
        set
        {
            if (Label.Text == value) return;
            Label.Text = value;
            Changed?.Invoke(value);
        }
    }

    private bool IsAllSelected { get; set; }

    public override void OnPointerClick(PointerButton button)
    {
        if (button == PointerButton.Primary && IsUsable) Focus();
    }

    public void Focus() => (World.Ui.Focused, IsAllSelected) = (this, true);

    public void Update()
    {
        if (IsFocused) Edit(World.Input);
        bool selecting = IsAllSelected && Text != "";
        Caret.SceneObject.SetActive(IsFocused && (selecting || World.Time.StepCount % GameTime.StepsPerSecond < GameTime.StepsPerSecond * 0.6f));
        if (!IsFocused) return;
        float width = Label.PreferredSize.X;
        Caret.Width = selecting ? width + 6 : 3;
        Caret.AnchoredPosition = Caret.AnchoredPosition with { X = selecting ? 0 : width / 2 + 3 };
    }

    private void Edit(Input input)
    {
        if (input.WasPressed(Key.Enter) || input.WasPressed(Key.Escape)) World.Ui.Focused = null;
        if (input.WasPressed(Key.Backspace)) Replace(IsAllSelected || Text == "" ? "" : Text[..^1]);
        foreach (char typed in input.TypedText)
        {
            string kept = IsAllSelected ? "" : Text;
            if (kept.Length < MaxLength && (char.IsAsciiDigit(typed) || typed == '-' && kept == "")) Replace(kept + typed);
        }
    }

    private void Replace(string text)
    {
        IsAllSelected = false;
        Text = text;
    }
}
