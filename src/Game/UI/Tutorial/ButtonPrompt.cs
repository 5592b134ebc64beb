namespace UI;

/// <summary>What a lesson says when it points at this button, such as the key to press.</summary>
public sealed class ButtonPrompt(string text) : Component
{
    public string Text => text;
}
