using Corvane.Content.Templates.Combat;

namespace Corvane.Tests.Content;

/// <summary>How each kind of enemy is drawn, against what the rules take it for.</summary>
public sealed class EnemyLookTests : EngineTest
{
    [Fact]
    public void AKindIsDrawnAsAnAircraftWhenItFliesAndArmsNoTurretThatItsModelLacks() =>
        Assert.All(Enum.GetValues<EnemyKind>(), kind =>
        {
            EnemyLook look = EnemyLooks.Of(kind);
            Assert.Equal(new EnemyGroup(kind, 0, 0).Flies, look is AircraftLook);
            if (look is TargetLook target) Assert.InRange(target.Mounts.Length, 0, target.Build().Turrets.Length);
        });
}
