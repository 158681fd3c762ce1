using System.Globalization;

/// <summary>
/// Money, prices and incomes: a mantissa and a power of 1000, worth <see cref="baseValue"/> ×
/// 1000^<see cref="exponent"/>, shown with a short suffix. Every constructor and operator normalises its
/// result, so the mantissa lies in [1, 1000), or below 1 only at exponent 0 or under, or is 0. Values set by
/// content need not be normalised. Nothing here allocates but the two texts.
/// </summary>
public struct BigNumber
{
    public double baseValue;
    public int exponent;

    // There is no "cc": "bb" is followed by "dd".
    private static readonly string[] suffixes = ["", "K", "M", "B", "T", "P", "E", "aa", "bb", "dd", "ee", "ff"];

    /// <summary>Throws <see cref="ArgumentException"/> for a negative amount.</summary>
    public BigNumber(double value)
    {
        if (value < 0) throw new ArgumentException("Số tiền không thể âm");
        baseValue = value;
        exponent = 0;
        Normalize();
    }

    public BigNumber(double baseValue, int exponent)
    {
        this.baseValue = baseValue;
        this.exponent = exponent;
        Normalize();
    }

    public BigNumber(BigNumber other) : this(other.baseValue, other.exponent) { }

    public void Normalize()
    {
        if (baseValue == 0)
        {
            baseValue = 0;
            exponent = 0;
            return;
        }
        // An infinite mantissa stays infinite however often it is divided, and one that is not a number
        // compares false anyway: neither has a normal form.
        if (!double.IsFinite(baseValue)) return;
        while (baseValue >= 1000 && exponent < int.MaxValue)
        {
            baseValue /= 1000;
            exponent++;
        }
        while (baseValue > 0 && baseValue < 1 && exponent > 0)
        {
            baseValue *= 1000;
            exponent--;
        }
    }

    public readonly bool IsZero() => baseValue == 0;

    public readonly float ToFloat() => (float)baseValue * MathF.Pow(10f, 3f * exponent);

    public readonly double ToDouble() => baseValue * Math.Pow(1000, exponent);

    /// <summary>The larger of the two minus the smaller.</summary>
    public readonly BigNumber Diff(BigNumber other)
    {
        // Compared in normal form: the exponent-first rule would take an unnormalised 1500 for less than
        // 1K and give a difference of 0.
        var a = new BigNumber(this);
        var b = new BigNumber(other);
        return a > b ? a - b : b - a;
    }

    public readonly BigNumber Pow(float f)
    {
        if (IsZero()) return default;
        var e = exponent * f;
        var k = (int)MathF.Floor(e);
        var m = Math.Pow(baseValue, f) * Math.Pow(1000, e - k);
        while (m >= 1000 && double.IsFinite(m))
        {
            m /= 1000;
            k++;
        }
        while (m > 0 && m < 1)
        {
            m *= 1000;
            k--;
        }
        return new BigNumber(m, k);
    }

    /// <summary>Compared in normal form, like <see cref="Diff"/>.</summary>
    public static BigNumber Clamp(BigNumber value, BigNumber min, BigNumber max)
    {
        var v = new BigNumber(value);
        var low = new BigNumber(min);
        var high = new BigNumber(max);
        return v < low ? low : v > high ? high : v;
    }

    public static BigNumber operator +(BigNumber a, BigNumber b)
    {
        if (a.baseValue == 0) return new BigNumber(b);
        var n = new BigNumber(a);
        if (n.exponent < b.exponent) return new BigNumber(n.baseValue / Thousands((long)b.exponent - n.exponent) + b.baseValue, b.exponent);
        if (n.exponent > b.exponent) return new BigNumber(n.baseValue + b.baseValue / Thousands((long)n.exponent - b.exponent), n.exponent);
        return new BigNumber(n.baseValue + b.baseValue, n.exponent);
    }

    /// <summary>Throws <see cref="ArgumentException"/> for a negative int, as the constructor does.</summary>
    public static BigNumber operator +(BigNumber a, int value) => a + new BigNumber(value);

    /// <summary>Never below 0.</summary>
    public static BigNumber operator -(BigNumber a, BigNumber b)
    {
        if (b.baseValue == 0) return new BigNumber(a);
        var n = new BigNumber(a);
        // In normal form, a larger exponent means a larger value; an unnormalised 0.0005M is only 500.
        var s = new BigNumber(b);
        if (n.exponent < s.exponent) return default;
        var c = n.exponent > s.exponent ? s.baseValue / Thousands((long)n.exponent - s.exponent) : s.baseValue;
        var m = n.baseValue - c;
        return new BigNumber(m < 0 ? 0 : m, n.exponent);
    }

    public static BigNumber operator *(BigNumber a, BigNumber b) => new(a.baseValue * b.baseValue, a.exponent + b.exponent);

    public static BigNumber operator *(BigNumber a, double m) => m == 0 ? default : new BigNumber(a.baseValue * m, a.exponent);

    public static BigNumber operator *(BigNumber a, float m) => a * (double)m;

    /// <summary>Division by zero gives 0.</summary>
    public static BigNumber operator /(BigNumber a, BigNumber b) =>
        b.baseValue == 0 ? default : new BigNumber(a.baseValue / b.baseValue, a.exponent - b.exponent);

    // Exponent first, then mantissa; the operands are taken as they stand.
    public static bool operator <(BigNumber a, BigNumber b) => a.exponent == b.exponent ? a.baseValue < b.baseValue : a.exponent < b.exponent;
    public static bool operator >(BigNumber a, BigNumber b) => a.exponent == b.exponent ? a.baseValue > b.baseValue : a.exponent > b.exponent;
    public static bool operator <=(BigNumber a, BigNumber b) => a.exponent == b.exponent ? a.baseValue <= b.baseValue : a.exponent <= b.exponent;
    public static bool operator >=(BigNumber a, BigNumber b) => a.exponent == b.exponent ? a.baseValue >= b.baseValue : a.exponent >= b.exponent;

    /// <summary>
    /// Below 1K the amount rounded half to even, with no suffix; from 1K on two decimals when the mantissa
    /// has a fraction, then the suffix. A value under 1 held at a negative exponent shows as what it is worth.
    /// </summary>
    public override readonly string ToString()
    {
        if (exponent <= 0)
        {
            var value = exponent == 0 ? baseValue : ToDouble();
            return ((int)Math.Round(value, MidpointRounding.ToEven)).ToString(CultureInfo.CurrentCulture);
        }
        var suffix = exponent < suffixes.Length ? suffixes[exponent] : "e" + (3L * exponent).ToString(CultureInfo.CurrentCulture);
        return baseValue % 1 != 0
            ? string.Format(CultureInfo.CurrentCulture, "{0:0.00}{1}", baseValue, suffix)
            : string.Format(CultureInfo.CurrentCulture, "{0}{1}", (long)baseValue, suffix);
    }

    /// <summary>The stored form: the mantissa so that it reads back to the same double, "|", the exponent; in the invariant culture.</summary>
    public readonly string ValueString() => string.Create(CultureInfo.InvariantCulture, $"{baseValue:R}|{exponent}");

    private static double Thousands(long power) => Math.Pow(1000, power);
}
