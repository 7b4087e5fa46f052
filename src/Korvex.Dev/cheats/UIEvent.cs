namespace Korvex.Dev.Cheats;

/// <summary>Chat test: logs what was typed, then sends the fixed sample line (the test peer echoes it back).</summary>
public sealed class UIEvent : Behaviour
{
    public const string SampleMessage = "Hi you!";

    public Button? sendButton;
    public InputField? textField;

    public void ButtonClick()
    {
        Debug.Log(textField?.text ?? "");
        new CSChat(SampleMessage).Send();
    }
}
