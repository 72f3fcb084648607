namespace Suds.Content.Models;

/// <summary>What a laundry washes.</summary>
public enum ClothKind
{
    Shirt,
    Towel,
    Jumper,
    Sheet,
    Jersey,
    Apron,
    Gown,
    Spacesuit,
}
