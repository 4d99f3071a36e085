/*
 * Gives each target about three seconds, then looks again. Without a target, Update takes the
 * nearest, draws a launcher list and notes the time; on later frames it turns, fires once lined
 * up, and finally clears Target so that the next frame starts over.
 */
namespace Corvane.Game.Combat.Enemies;

/// <summary>The gunner of a fixed mount: turns to the nearest target, and fires the launcher list beside it.</summary>
public sealed class AILook : WeaponBase
{
    private const float TurnRate = 3;
    private const float FiringCosine = 0.9f;
    private const float AttackSeconds = 3;

    private int indexWeapon;
    private double timeAIattack;

    protected override void Update()
    {
        WeaponController? weapon = Get<WeaponController>();
        if (Target?.Transform is not { } quarry)
        {
            Target = NearestTarget();
            (indexWeapon, timeAIattack) = (Rng.Range(0, weapon?.WeaponLists.Length ?? 0), Clock.Now);
            return;
        }

        Transform.Rotation = Calc.Lerp(Transform.Rotation, Transform.Facing(quarry), TurnRate * Clock.Delta);
        if (Transform.AlignmentWith(quarry) > FiringCosine) weapon?.LaunchWeapon(indexWeapon);
        // While no target is found the time is noted anew each frame, so the three seconds count
        // from the finding.
        if (Clock.Now > timeAIattack + AttackSeconds) Target = null;
    }

    protected override bool Covers(SceneObject candidate) => true;
}
