namespace Korvex.Game.Hud;

/// <summary>One digit drawn as a sprite: ten sprites, index = the digit's value.</summary>
public sealed class SpriteNumber : Behaviour
{
    public Image? imgRender;
    public Vector3 scale = Vector3.One;
    public string[] numbers = new string[10];

    public int Digit { get; private set; } = -1;

    protected override void Awake() => transform.localScale = scale;

    public void SetNumber(int number)
    {
        Digit = number;
        if (imgRender is null || number < 0 || number >= numbers.Length) return;
        imgRender.sprite = numbers[number];
        imgRender.SetNativeSize();
    }
}
