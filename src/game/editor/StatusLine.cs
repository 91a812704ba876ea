namespace Sidings.Editor;

/// <summary>Tells the designer what the last command did.</summary>
public sealed class StatusLine(Label label) : Component
{
    /// <summary>What fits the line. The log has the whole message.</summary>
    private const int MaxLength = 190;

    public string Text => label.Text;

    public bool IsWarning { get; private set; }

    public void Say(string message)
    {
        Log.Info(message);
        Show(message, isWarning: false);
    }

    public void Warn(string message)
    {
        Log.Warning(message);
        Show(message, isWarning: true);
    }

    private void Show(string message, bool isWarning) => (label.Text, IsWarning) = (message.Length > MaxLength ? message[..MaxLength] + "…" : message, isWarning);
}
