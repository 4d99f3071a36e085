namespace Corvane.Older.Game.Hangar;

/// <summary>Seats a reward's icon by the picture it shows, since the pictures have different margins.</summary>
public sealed class CheckRewardedItemSprite : Component
{
    protected override void Start()
    {
        (float Y, float Scale)? seat = Require<Image>().Sprite?.Name switch
        {
            "Coins" => (57.26f, 1),
            "b1" or "Flare1" => (0, 1),
            "missilePack" => (-56.4f, 2.5f),
            _ => null,
        };
        if (seat is var (y, scale)) Object.At(Transform.LocalPosition with { Y = y }).Scaled(scale);
    }
}
