/*
 * Ties five number fields to the level record in both directions. BindFields makes each keystroke
 * store a number leniently, GetValueFromInputField reads all the fields again strictly before an
 * action relies on them, and the Show methods write the record back into the fields.
 */
namespace Sidings.Editor;

public sealed partial class LevelCreator
{
    public NumberField m_InputChap = null!, m_InputLevel = null!, m_InputWidth = null!, m_InputHeight = null!, m_InputRailCount = null!;

    /// <summary>The rule for every keystroke: a text that is no whole number stores 0.</summary>
    public static void SaveInputText(string inputText, out int value) => value = FieldText.ToNumber(inputText) ?? 0;

    /// <summary>Reads the fields into the record. At one that holds no whole number it stops, says so and returns false.</summary>
    public bool GetValueFromInputField() =>
        Read(m_InputChap, "chapter", ref Level.m_Chap)
        && Read(m_InputLevel, "level", ref Level.m_Level)
        && Read(m_InputWidth, "width", ref Level.m_Width)
        && Read(m_InputHeight, "height", ref Level.m_Height)
        && Read(m_InputRailCount, "rail budget", ref Level.m_RailCount);

    /// <summary>
    /// The caller's &amp;&amp; chain stops at the first false, but fields already read stay stored:
    /// with "abc" as the width, chapter and level are updated while height and budget are not
    /// reached.
    /// </summary>
    private bool Read(NumberField field, string name, ref int value)
    {
        // Makes the field show the 1 that an empty text counts as.
        if (field.Text == "") field.Text = FieldText.Blank;
        if (FieldText.ToNumber(field.Text) is not { } number)
        {
            Status.Warn($"Nothing was done: the {name} is not a whole number.");
            return false;
        }
        value = number;
        return true;
    }

    private void BindFields()
    {
        // Level is looked up at each change, not once at binding. A half-typed "-" stores 0 until
        // a digit follows.
        m_InputChap.Changed += text => SaveInputText(text, out Level.m_Chap);
        m_InputLevel.Changed += text => SaveInputText(text, out Level.m_Level);
        m_InputWidth.Changed += text => SaveInputText(text, out Level.m_Width);
        m_InputHeight.Changed += text => SaveInputText(text, out Level.m_Height);
        m_InputRailCount.Changed += text => SaveInputText(text, out Level.m_RailCount);
    }

    private void ShowChapterAndLevel() => (m_InputChap.Text, m_InputLevel.Text) = ($"{Level.m_Chap}", $"{Level.m_Level}");

    private void ShowSizeAndBudget() => (m_InputWidth.Text, m_InputHeight.Text, m_InputRailCount.Text) = ($"{Level.m_Width}", $"{Level.m_Height}", $"{Level.m_RailCount}");
}
