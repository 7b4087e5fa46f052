namespace Korvex.Game.Hud;

/// <summary>A non-negative number as a row of digit sprites; the row keeps its digits and grows or shrinks to the number's length.</summary>
public sealed class NumberRenderer : Behaviour
{
    public SpriteNumber? genaricNumber;
    public List<SpriteNumber> numbers = new();

    public void RenderNumber(long aNum)
    {
        if (aNum < 0)
        {
            Debug.LogError("Can not submit negative numbers! yet!");
            return;
        }
        if (genaricNumber is null) return;
        var digits = aNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
        while (numbers.Count < digits.Length)
        {
            var digit = Instantiate(genaricNumber, transform);
            digit.gameObject.SetActive(true);
            numbers.Add(digit);
        }
        for (var i = numbers.Count - 1; i >= digits.Length; i--)
        {
            Destroy(numbers[i].gameObject);
            numbers.RemoveAt(i);
        }
        for (var i = 0; i < digits.Length; i++) numbers[i].SetNumber(digits[i] - '0');
    }
}
