namespace Suds.Content.Models;

/// <summary>One thing from the dress shop. Type 0 is a whole suit, 1 a hat, 2 a top, 3 trousers and shoes.</summary>
public sealed class Dress
{
    private const int FirstId = 7020000;

    /// <param name="number">Counts from 1 within the type.</param>
    public Dress(int type, int number, string name, Garment garment)
    {
        (Id, Type, Name, Look) = (FirstId + 100 * type + number, type, name, new Look(garment));
        var body = Figure.Body(Looks.PlayerSkin);
        var shown = type switch
        {
            0 => body + garment,
            1 => garment + new Garment(body.Head),
            2 => garment + new Garment(Arm: body.Arm),
            _ => garment,
        };
        Icon = Painter.Sprite($"dress_{Id}",
            p => p.Model(shown.DrawStanding, type == 3 ? 208 : 202, type == 1 ? 24 : 10), size: 288);
    }

    /// <summary>Its row in the DRESS table.</summary>
    public int Id { get; }

    public int Type { get; }

    public string Name { get; }

    public Look Look { get; }

    public Sprite Icon { get; }
}
