namespace Suds.Game.Core;

/// <summary>Something that happened: a key and up to two parameters, whose meaning <see cref="EEventType"/> gives.</summary>
public interface IEvent
{
    int GetKey();

    object? GetParam1();

    object? GetParam2();
}
