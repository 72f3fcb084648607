namespace Suds.Game.Record;

/// <summary>Unboxes the whole numbers that events carry.</summary>
internal static class EventParameters
{
    public static int Int1(this IEvent raised) => (int)raised.GetParam1()!;

    public static int Int2(this IEvent raised) => (int)raised.GetParam2()!;
}
