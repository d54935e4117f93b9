namespace Blorvane.Game.Economy;

/// <summary>Makes the text beside it count towards a number.</summary>
public sealed class CreditTextView : Component
{
    public const float DEFAULT_DURATION = 0.25f;

    /// <summary>Keeps a count of no duration from dividing by zero.</summary>
    const float Grace = 0.001f;

    int valTo, valFrom, curVal;
    float timer, duration;

    /// <summary>While coins are flying, the count lasts as long as they keep arriving.</summary>
    public void Set(int val, bool skipAnim)
    {
        if (val == valTo) return;
        valTo = val;
        if (skipAnim) Show(val);
        (valFrom, timer) = (curVal, 0);
        duration = CoinCollector.duration < 0 ? DEFAULT_DURATION : CoinCollector.duration;
    }

    protected override void Wake() => Show(curVal);

    protected override void Step()
    {
        if (curVal == valTo) return;
        timer += Time.Delta;
        int value = (int)Math.Ceiling(double.Lerp(valFrom, valTo, Maths.Clamp01(timer / (duration + Grace))));
        if (value != curVal) Show(value);
    }

    void Show(int value)
    {
        curVal = value;
        Node.Require<Text>().Value = Economics.FormatCredit(value);
    }
}
