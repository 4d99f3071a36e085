/*
 * Applies damage directly through DamageManager and checks hit points, armour, kills, cash and the
 * health bar. An enemy starts with 50 hit points and the player's jet with 800, and the expected
 * values follow from these. ApplyDamage also takes the attacker, which decides whether the hit
 * counts; null stands for none and still hurts. Destruction is checked after further frames have
 * run.
 */
using Corvane.Older.Game.Combat;

namespace Corvane.Tests.Game.Combat;

/// <summary>Who may hurt whom, and what a death sets off.</summary>
public sealed class HealthTests : CombatTest
{
    [Fact]
    public void AnEnemyIgnoresItsOwnSideAndNegativeDamageAndCountsAsOneKillHoweverOftenItIsHit()
    {
        Fight();
        DamageManager enemy = Place(Enemy().At(Ahead(900))).Require<DamageManager>();
        enemy.Effect = new Template("Wreck", () => new SceneObject("Wreck").With(new Body()));
        enemy.Require<Body>().Velocity = new(0, 0, 70);
        Frames(1);

        // The first two calls must change nothing: one comes from another enemy and one is
        // negative. Only the 49 counts, and 50 - 49 leaves 1.
        enemy.ApplyDamage(40, Enemy());
        enemy.ApplyDamage(-40, Jet.Object);
        enemy.ApplyDamage(49, Jet.Object);
        Assert.Equal((1, 0), (enemy.HP, GameController.enemiesKilled));

        // Both hits fall in the same frame. The first kills, and the second must not add another
        // kill or pay the 2000 again.
        enemy.ApplyDamage(1, Jet.Object);
        enemy.ApplyDamage(1, Jet.Object);
        Frames(1);
        Assert.True(enemy.IsDestroyed);
        Assert.Equal((1, 2000), (GameController.enemiesKilled, Settings.GetInt(Keys.Cash)));
        Assert.Equal(70, SceneObject.Find("Wreck(Clone)")!.Require<Body>().Velocity.Z);
    }

    /// <summary>
    /// The hit on the ground must cost neither health nor armour. Of the three in the air, two use
    /// up the armour and the third takes 800 to 700; had the first been counted, 600 would be left.
    /// </summary>
    [Fact]
    public void ArmourTakesTheFirstHitsAndNothingHurtsAJetOnTheGround()
    {
        Fight();
        Settings.SetInt(Keys.ArmourBought, 2);

        JetController.Landed = true;
        Health.ApplyDamage(100, null);
        JetController.Landed = false;
        for (int i = 0; i < 3; i++) Health.ApplyDamage(100, null);

        Assert.Equal((700, 0, "Got Hit!"), (Health.HP, Settings.GetInt(Keys.ArmourBought), Warning));
    }

    [Theory]
    [InlineData(80, true)]
    [InlineData(96, false)]
    public void AJetShotDownAtLowHealthFliesOnForTheEjectWindow(int health, bool lingers)
    {
        Fight();
        // Kept in a local, because the jet is still examined after it has been destroyed.
        SceneObject jet = Jet.Object;
        Health.HP = health;
        Seconds(3);

        Health.ApplyDamage(200, null);
        Seconds(1);
        Assert.Equal(lingers, !jet.IsDestroyed);
        Seconds(10);
        Assert.True(jet.IsDestroyed);
    }

    [Fact]
    public void TheHealthBarFollowsItsEnemyOnlyWhileThatIsInFrontOfTheCamera()
    {
        Fight();
        SceneObject enemy = Place(Enemy().At(Ahead(1000, right: 200))), bar = new SceneObject("Bar").With(new UiRect());
        Image fill = bar.AddChild("Fill").Add(new Image());
        Canvas canvas = Place(new SceneObject("Canvas").With(new Canvas()).Holding(bar)).Require<Canvas>();
        Place(new EnemyHealthBarOnScreen { EnemyGO = enemy, EnemyHealthFG = fill, EnemyHealthFG_VR = fill, canvas = canvas });
        Frames(1);

        // 10 of 50 hit points leaves 40, hence the fill of 0.8.
        enemy.Require<DamageManager>().ApplyDamage(10, null);
        Frames(1);
        Assert.Equal((true, 0.8f), (bar.IsShown, fill.Fill));
        Assert.InRange(bar.Rect.AnchoredPosition.X, 100, 150);

        enemy.At(Ahead(-1000));
        Frames(1);
        Assert.False(bar.IsShown);
    }
}
