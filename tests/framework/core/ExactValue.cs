/*
 * Turns a double mantissa and a power of 1000 into a fraction of two BigIntegers and does
 * arithmetic on it without rounding. Fractions are never reduced, so equal values can have
 * different parts; ordering and closeness therefore go through subtraction and Sign, not record
 * equality. Differences may be negative.
 */
using System.Numerics;

namespace Headhunt.Framework.Tests.Core;

/// <summary>A non-negative rational held exactly, to check money arithmetic against.</summary>
internal readonly record struct ExactValue(BigInteger Numerator, BigInteger Denominator)
{
    private static readonly BigInteger Thousand = 1000;

    /// <summary>The exact worth of a mantissa and a power of 1000, the mantissa taken bit for bit.</summary>
    public static ExactValue Of(double mantissa, int exponent)
    {
        // Splits a finite double into a whole number times a power of two. For 1.5 the raw
        // exponent is 1023 and the significand 3 × 2^51, so twos is -52 and the fraction is 3 ×
        // 2^51 over 2^52.
        var bits = BitConverter.DoubleToInt64Bits(mantissa);
        var rawExponent = (int)((bits >> 52) & 0x7FF);
        var fraction = bits & 0xFFFFFFFFFFFFFL;
        // Normal doubles leave their leading bit unstored, so it is put back; raw exponent 0 marks
        // subnormals, which have none and use exponent 1 below.
        BigInteger significand = rawExponent == 0 ? fraction : fraction | (1L << 52);
        var twos = (rawExponent == 0 ? 1 : rawExponent) - 1075;
        if (mantissa < 0) significand = -significand;
        BigInteger num = significand, den = 1;
        if (twos >= 0) num <<= twos;
        else den <<= -twos;
        if (exponent >= 0) num *= BigInteger.Pow(Thousand, exponent);
        else den *= BigInteger.Pow(Thousand, -exponent);
        return new ExactValue(num, den);
    }

    public static ExactValue Of(BigNumber n) => Of(n.baseValue, n.exponent);

    public static ExactValue operator +(ExactValue a, ExactValue b) =>
        new(a.Numerator * b.Denominator + b.Numerator * a.Denominator, a.Denominator * b.Denominator);

    public static ExactValue operator -(ExactValue a, ExactValue b) =>
        new(a.Numerator * b.Denominator - b.Numerator * a.Denominator, a.Denominator * b.Denominator);

    public static ExactValue operator *(ExactValue a, ExactValue b) => new(a.Numerator * b.Numerator, a.Denominator * b.Denominator);

    /// <summary>
    /// A zero divisor would leave a zero denominator, so callers test for it first.
    /// </summary>
    public static ExactValue operator /(ExactValue a, ExactValue b) => new(a.Numerator * b.Denominator, a.Denominator * b.Numerator);

    /// <summary>
    /// Uses both signs because dividing by a negative value leaves a negative denominator.
    /// </summary>
    public int Sign => Numerator.Sign * Denominator.Sign;

    public ExactValue Abs() => new(BigInteger.Abs(Numerator), BigInteger.Abs(Denominator));

    public static ExactValue Max(ExactValue a, ExactValue b) => (a - b).Sign >= 0 ? a : b;

    /// <summary>True when this lies within <paramref name="relative"/> × <paramref name="scale"/> of the other.</summary>
    public bool IsNear(ExactValue other, ExactValue scale, double relative)
    {
        var gap = (this - other).Abs();
        var allowed = scale.Abs() * Of(relative, 0);
        return (allowed - gap).Sign >= 0;
    }

    public override string ToString() => ((double)Numerator / (double)Denominator).ToString("R");
}
