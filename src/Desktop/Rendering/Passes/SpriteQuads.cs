namespace Corvane.Desktop.Rendering.Passes;

/// <summary>Turns sprites, clouds, particles and the lens flare into quads.</summary>
internal sealed class SpriteQuads(QuadList quads, Bakery bakery)
{
    private const float Invisible = 0.008f;

    /// <summary>
    /// In view heights, the sizes between which a puff fades out: up close it is only a blur that costs a screenful.
    /// </summary>
    private const float FadeFrom = 0.7f, FadeTo = 1.5f;

    /// <summary>Thinner sparks and tracers would flicker.</summary>
    private const float LeastPixels = 1.6f;

    /// <summary>
    /// Over a sea, a puff's middle is kept this share of its size above the water, so that most of it shows and it seems to
    /// rest on the water. What still reaches down fades out before the water, which hides all under it, would cut it off.
    /// </summary>
    private const float Draught = 0.3f;

    private const float FoamLift = 0.2f, FoamLiftPerDistance = 0.00004f;

    public void Add(SpriteRenderer sprite, View view)
    {
        if (sprite is not { Sprite: { } picture, Mesh: null } || !view.Camera.Sees(sprite.Object)) return;

        Transform transform = sprite.Transform;
        Vector3 place = view.Place(transform.PrecisePosition);
        float distance = place.Length(), nearer = view.Nearer(sprite.Material.DepthBias);
        Vector2 half = sprite.Size * transform.WorldScale.AsVector2() / 2;
        if (sprite.Billboard)
            half *= MathF.Max(1, sprite.LeastScreenSize * view.HeightAt(distance) / (2 * MathF.Abs(half.Y) + 1e-6f));
        if (distance > sprite.DrawDistance || !view.Sees(place, half.Length()) || !bakery.Has(picture)) return;

        var (right, up) = sprite.Billboard ? (view.Right, view.Up) : (transform.Right, transform.Up);
        var uv = new Rect(sprite.Material.TextureOffset, sprite.Material.TextureScale);
        quads.Use(sprite.Material);
        quads.Add(place * nearer, right * half.X * nearer, up * half.Y * nearer, uv, sprite.Colour * sprite.Material.Colour);
        quads.EndLayer(distance * nearer, picture);
    }

    public void Add(BillboardRenderer field, View view)
    {
        if (view.Camera.Orthographic || !view.Camera.Sees(field.Object) || !(bakery.Has(field.Material) & bakery.Has(field.Set)))
            return;

        Vector3 origin = view.Place(field.Transform.PrecisePosition);
        float period = field.Period, range = period > 0 ? MathF.Min(period / 2, field.DrawDistance) : field.DrawDistance;
        Quaternion turn = field.Transform.Rotation;
        quads.Use(field.Material);
        foreach (BillboardClump clump in field.Set.Data)
        {
            Vector3 centre = origin + turn * clump.Centre;
            if (period > 0) centre -= Vector3.Round(centre / period) with { Y = 0 } * period;
            if (centre.Length() - clump.Radius > range || !view.Sees(centre, clump.Radius)) continue;
            foreach (Billboard board in clump.Billboards)
                Add(field, board, centre + turn * (board.Position - clump.Centre), range, view);
        }
    }

    /// <summary>Adds the particles that are in view. Over a sea, whose level is given, they float on it.</summary>
    public void Add(ParticleEmitter emitter, View view, float? sea)
    {
        if (emitter.Count == 0 || !view.Camera.Sees(emitter.Object)) return;
        float distance = view.Place(emitter.Transform.PrecisePosition).Length();
        if (distance > emitter.DrawDistance || !bakery.Has(emitter.Material)) return;

        quads.Use(emitter.Material);
        for (int i = 0; i < emitter.Count; i++)
            if (emitter.TryLook(i, out ParticleLook particle)) Add(emitter, particle, view, sea);
        quads.EndLayer(distance, emitter.Material.Texture ?? SoftPictures.Dot);
    }

    public void Add(LensFlare flare, Vector3 toSun, View view)
    {
        float ahead = Vector3.Dot(toSun, view.Forward), depth = view.Camera.NearPlane * 1.05f;
        if (view.Camera.Orthographic || ahead < 0.5f || !bakery.Has(flare.Picture)) return;

        Vector3 sun = toSun / ahead;
        float strength = Calc.InverseLerp(0.95f, 0.45f, (sun - view.Forward).Length() / view.HeightAt(1));
        if (strength < Invisible) return;

        quads.Use(coverage: 0, daylight: 0, haze: 0);
        foreach (FlareGhost ghost in flare.Ghosts)
        {
            float half = view.HeightAt(depth) * ghost.Size / 2;
            Colour colour = ghost.Colour.WithAlpha(ghost.Colour.A * strength);
            quads.Add(Vector3.Lerp(sun, view.Forward, ghost.Place) * depth, view.Right * half, view.Up * half, Rect.Unit, colour);
        }

        quads.EndLayer(0, flare.Picture);
    }

    /// <summary>Clear of the sea by more than the depth buffer's error at that distance, as islands are.</summary>
    private static float Afloat(float distance) => FoamLift + distance * FoamLiftPerDistance;

    private static float NearFade(float size, float distance, View view) =>
        Calc.InverseLerp(FadeTo, FadeFrom, size / view.HeightAt(distance + 0.01f));

    private void Add(BillboardRenderer field, in Billboard board, Vector3 place, float range, View view)
    {
        float distance = place.Length();
        float opacity = field.Opacity * NearFade(board.Size.X * 1.25f, distance, view) * Calc.Clamp01(4 - 4 * distance / range);
        if (opacity < Invisible) return;

        // They stand upright however the camera banks.
        Vector3 toEye = -place / distance, right = Vector3.Cross(toEye, Vector3.Up).Normalized;
        Colour colour = board.Colour.WithAlpha(board.Colour.A * opacity) * field.Material.Colour;
        quads.Add(place, right * board.Size.X / 2, Vector3.Cross(right, toEye) * board.Size.Y / 2, board.Uv, colour);
        quads.EndLayer(distance, field.Material.Texture ?? SoftPictures.Dot);
    }

    private void Add(ParticleEmitter emitter, in ParticleLook particle, View view, float? sea)
    {
        Vector3 place = view.Place(particle.Position), streak = particle.Velocity * (emitter.Stretch / 2);
        // Sparks and tracers are not held up, but fade out over their length as they fall in. Foam lies just over the water.
        float? water = emitter.Level ? null : sea;
        if (water is { } rest && streak == Vector3.Zero) place.Y = MathF.Max(place.Y, rest + particle.Size * Draught);
        else if (emitter.Level && sea is { } surface) place.Y = MathF.Max(place.Y, surface + Afloat(place.Length()));
        if (!view.Sees(place, particle.Size + streak.Length())) return;

        float distance = place.Length(), size = MathF.Max(particle.Size, view.PixelAt(distance) * LeastPixels);
        Colour colour = particle.Colour * emitter.Material.Colour;
        colour = colour.WithAlpha(colour.A * NearFade(size, distance, view) * MathF.Sqrt(particle.Size / size));
        if (colour.A < Invisible) return;

        var (right, up) = emitter.Level ? (Vector3.Right, Vector3.Forward) : (view.Right, view.Up);
        if (streak == Vector3.Zero)
        {
            var (sin, cos) = MathF.SinCos(particle.Angle);
            (right, up) = ((right * cos + up * sin) * size / 2, (up * cos - right * sin) * size / 2);
        }
        else
        {
            Vector3 toEye = view.TowardsEye(place), across = Vector3.Cross(toEye, streak).Normalized;
            if (across == Vector3.Zero) across = view.Up;
            (right, up) = (streak + Vector3.Cross(across, toEye) * size / 2, across * size / 2);
        }

        int side = emitter.FramesPerSide;
        var frame = new Rect(new Vector2(particle.Frame % side, particle.Frame / side) / side, Vector2.One / side);
        if (water is { } level) quads.Add(place, right, up, frame, colour, level, MathF.Max(size, 2 * streak.Length()));
        else quads.Add(place, right, up, frame, colour);
    }
}
