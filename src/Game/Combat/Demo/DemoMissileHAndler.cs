namespace Corvane.Game.Combat.Demo;

/// <summary>The two missiles that the player's jet carries on a scripted flight.</summary>
public sealed class DemoMissileHAndler : Component
{
    public DemoMissile? missile_1, missile_2;

    public DemoMissile? Numbered(int number) => (number == 1 ? missile_1 : number == 2 ? missile_2 : null).OrNull();
}
