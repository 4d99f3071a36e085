/*
 * Assembles a flyable jet as nested objects: the root carries the body and the rules, a frame
 * under it holds colliders, tyres, smoke and views, and an airframe inside the frame holds the
 * model, gear and trails. A template calls Build with a hangar number, and Build passes the same
 * JetModel to each helper, which adds parts to that tree or binds the model's moving parts to the
 * JetController. Rolls turn only the airframe, so the colliders beside it keep the root's
 * attitude. On tall jets, Plumb moves the whole frame.
 */
using Corvane.Content.Templates.Combat;

namespace Corvane.Content.Templates;

/// <summary>The jets that the player flies: a model with the rules, colliders, cockpit and sounds around it.</summary>
internal static partial class PlayerJet
{
    /// <summary>
    /// From this jet on, the rules hold the origin higher over a deck or runway, so the model hangs that much below it.
    /// </summary>
    private const int FirstTall = 7;

    private const float TallDropOnDeck = 4.1f, TallDropOnRunway = 4.55f;
    /// <summary>
    /// A tyre's centre sits 0.5 - 0.05 = 0.45 above its footprint, so the sphere reaches 0.05 below
    /// wheel height.
    /// </summary>
    private const float TyreRadius = 0.5f, TyreSquash = 0.05f;
    private const float GearSeconds = 1;
    /// <summary>
    /// The share scales only the sideways position of the wing tip, and the stick value is the
    /// least length of the control input at which vapour streams.
    /// </summary>
    private const float VapourSpanShare = 0.62f, VapourStick = 0.4f;
    private const float RollSeconds = 1.1f, VictoryRollSeconds = 2;
    private const float EngineLevel = 0.42f;

    /// <summary>By the hangar's numbers.</summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        .. PlayerJets.Names.Select((name, number) =>
            new Template(number < FirstTall ? name : $"{FlightOnHit1.TallJet} {name}", () => Build(number))),
    ];

    /// <summary>
    /// False for a negative number or one past the end of the list, as well as for the lower jets.
    /// </summary>
    public static bool IsTall(int number) => number >= FirstTall && number < All.Count;

    /// <summary>
    /// Read while a jet is being built, so the scene or demo state must already be set by then;
    /// Plumb keeps the value it was given and does not follow a later change.
    /// </summary>
    private static float TallDrop => PlayState.InScene(SceneNames.Sea) || PlayState.IsVrDemo ? TallDropOnDeck : TallDropOnRunway;

    private static SceneObject Build(int number)
    {
        JetModel model = PlayerJets.Build(number);
        var jet = new SceneObject(model.Name, Tags.Player);
        var flight = new JetController();
        var contacts = new FlightOnHit1 { SoundOnHit = [.. ImpactSounds.MetalHits] };
        jet.With(new Body(), flight, new AutoPilotController { Enabled = false })
            .With(new FuelDecreaser(), contacts, new DamageManager(), new ResetingLevel { Enabled = false });
        jet.Add<RadarSystem>();

        // What must go on while the cockpit view hides the model lies beside it.
        SceneObject frame = jet.AddChild("Frame");
        // The drop is set here as well as in Plumb, because Plumb first corrects the position in
        // its LateUpdate.
        if (IsTall(number)) frame.At(0, -TallDrop, 0).Add(new Plumb(TallDrop));
        SceneObject airframe = frame.AddChild("Airframe").Holding(model.Root, model.Gear);
        AddColliders(frame, model);
        AddTyreSmoke(contacts, frame, model);
        // Fit puts the look on the root and returns the changer, whose smoke material and trail
        // list AddTrails then uses.
        AddTrails(JetLooks.Fit(jet, model), airframe, model);
        BindMovingParts(flight, airframe, model);
        jet.OnLayer(Layers.Player).With(Engine(model), Views(flight, frame, airframe, model)).AddChild(MapMarks.Jet());
        Armament.Fit(jet, model);
        return jet;
    }

    /// <summary>
    /// A stored sound number outside the list yields null from ElementAtOrDefault and falls back to
    /// the first clip, so the list must hold at least one. The source starts disabled.
    /// </summary>
    private static AudioSource Engine(JetModel model) => new()
    {
        Enabled = false,
        Clip = EngineSounds.Jets.ElementAtOrDefault(JetLookCode.Load(model.Name).EngineSound) ?? EngineSounds.Jets[0],
        Loop = true,
        Level = EngineLevel,
    };

    private static void AddColliders(SceneObject frame, JetModel model)
    {
        // The box is centred on the frame and not on the airframe, so an aerobatic roll does not
        // swing it round.
        frame.AddChild(ObjectNames.PlayerColliders).With(new BoxCollider { Size = model.Size });
        foreach (GearLeg leg in model.MainLegs.Both.Append(model.NoseLeg))
            frame.AddChild("Tyre", Tags.Tires).At(Footprint(leg) + Vector3.Up * (TyreRadius - TyreSquash))
                .With(new SphereCollider { Radius = TyreRadius });
    }

    /// <summary>
    /// Adds the wheel's offset to the leg's and replaces the height with wheel level: a leg at X 2
    /// with its wheel at X 0.5 gives X 2.5. Adding local positions ignores any turn or scale of the
    /// leg, so this holds only for legs that stand unrotated.
    /// </summary>
    private static Vector3 Footprint(GearLeg leg) =>
        (leg.Object.Transform.LocalPosition + leg.Wheel.Transform.LocalPosition) with { Y = -PlayerJets.WheelHeight };

    private static void AddTyreSmoke(FlightOnHit1 contacts, SceneObject frame, JetModel model)
    {
        // Only the main legs get smoke, the left as f1 and the right as f2; the nose leg has none.
        ParticleEmitter Under(GearLeg leg) => frame.AddChild("Tyre smoke").At(Footprint(leg)).Add(Explosions.TyreSmoke());
        (contacts.f1, contacts.f2) = (Under(model.MainLegs.Left), Under(model.MainLegs.Right));
    }

    private static void AddTrails(JetSkinMaterialChanger changer, SceneObject airframe, JetModel model)
    {
        // This must come first, since it fills the trail list that the loop below reads.
        JetLooks.AddSmoke(changer, airframe, model);
        // LeastStick stays 0 here, which any input meets, so the coloured smoke needs no pull on
        // the stick, while the vapour below needs 0.4.
        foreach (TrailRenderer smoke in changer.SmokeColorTrailRenderer) smoke.Object.Add(new WingTrail());
        // A tip at X 5 puts the vapour at X 3.1, with its height and depth unchanged.
        foreach (Vector3 tip in model.WingTips.Both)
            airframe.AddChild("Vapour", Tags.WingTrail).At(tip with { X = tip.X * VapourSpanShare })
                .With(Trails.WingVapour(), new WingTrail { LeastStick = VapourStick });
    }

    /// <summary>
    /// A model needs at least one rudder and one exhaust, or the indexing throws. With just one,
    /// the second field is left null.
    /// </summary>
    private static void BindMovingParts(JetController flight, SceneObject airframe, JetModel model)
    {
        (flight.stablizers, flight.stablizers1) = model.Stabilisers;
        (flight.LeftAlliron, flight.RightAlliron) = model.Ailerons;
        (flight.Radr, flight.Radr2) = (model.Rudders[0], model.Rudders.ElementAtOrDefault(1));
        (flight.jetFlame_L, flight.jetFlame_R) = model.Flames;
        (flight.EngineThrust, flight.EngineThrust2) = (model.Exhausts[0], model.Exhausts.ElementAtOrDefault(1));
        flight.LandGear = model.Gear;
        flight.Ftire = Hinged(model.NoseLeg);
        (flight.Ltire, flight.Rtire) = (Hinged(model.MainLegs.Left), Hinged(model.MainLegs.Right));
        flight.F16 = airframe.Add(Rolls(airframe));
    }

    /// <summary>
    /// The leg's Stow becomes a one-second clip tied to WheelPos and its up and down values, so the
    /// controller moves the gear through that parameter.
    /// </summary>
    private static SceneObject Hinged(GearLeg leg) => leg.Object.With(new Animator()
        .Swing(JetController.WheelPos, JetController.WheelsUp, JetController.WheelsDown, new Clip(GearSeconds, leg.Stow)));

    private static Animator Rolls(SceneObject airframe)
    {
        // The sign gives the direction and SmoothStep eases both ends. Halfway through, the turn
        // is 180 degrees; at the end it is 360, the starting attitude, so nothing snaps when the
        // clip is over.
        Clip Roll(int toTheLeft, float seconds) =>
            new(seconds, t => airframe.Turned(0, 0, toTheLeft * 360 * Calc.SmoothStep(0, 1, t)));
        (Clip left, Clip right) = (Roll(1, RollSeconds), Roll(-1, RollSeconds));
        // The cockpit states share the outside clips, so both views roll alike. The victory roll
        // goes to the right like the others but takes 2 seconds instead of 1.1.
        return new Animator()
            .On(Aerobatics.BarrelRole, Aerobatics.LeftRoll, left)
            .On(Aerobatics.BarrelRole, Aerobatics.LeftRollFromCockpit, left)
            .On(Aerobatics.BarrelRole, Aerobatics.RightRoll, right)
            .On(Aerobatics.BarrelRole, Aerobatics.RightRollFromCockpit, right)
            .On(Aerobatics.BarrelRole, Aerobatics.VictoryRoll, Roll(-1, VictoryRollSeconds))
            .On(Aerobatics.Multiroling, true, right).On(Aerobatics.MultirolingN, true, left);
    }

    /// <summary>Hangs its object straight below the jet's origin in any attitude, so that the model turns about itself.</summary>
    private sealed class Plumb(float drop) : Component
    {
        /// <summary>Before the cameras follow it.</summary>
        public override int Order => -2;

        /// <summary>
        /// Turns world down into the parent's space. With a drop of 4.55, a level jet gives a local
        /// Y of -4.55 and an inverted one +4.55, which is still below it in the world.
        /// </summary>
        protected override void LateUpdate() =>
            Transform.LocalPosition = Transform.Parent!.InverseTransformDirection(Vector3.Down * drop);
    }
}
