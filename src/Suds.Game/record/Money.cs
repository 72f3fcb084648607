namespace Suds.Game.Record;

/// <summary>Arithmetic for everything that feeds the wallet. Results stop at the 32-bit limits and never wrap.</summary>
public static class Money
{
    public static int Clamp(long amount) => int.CreateSaturating(amount);

    /// <summary>Drops the fraction.</summary>
    public static int Clamp(double amount) => int.CreateSaturating(amount);

    public static int Add(int first, int second) => Clamp((long)first + second);

    public static int Multiply(int first, int second) => Clamp((long)first * second);

    /// <summary>The nearest whole amount; halves go to the even one.</summary>
    public static int Round(double amount) => Clamp(Math.Round(amount));

    public static int Ceiling(double amount) => Clamp(Math.Ceiling(amount));
}
