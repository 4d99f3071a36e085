using Corvane.Content.Models.Aircraft.Paint;

namespace Corvane.Content.Templates;

/// <summary>Lets a jet's model wear its stored look, in the hangar, in a mission and as another player's jet.</summary>
internal static class JetLooks
{
    /// <summary>Puts the look record on an object that holds the model, and the changer on the model's body.</summary>
    public static JetSkinMaterialChanger Fit(SceneObject root, JetModel model)
    {
        root.Add(new JetSerializedData { nodes = new node { JetName = model.Name } });
        model.Body.Object.Add(new TextureManager { AircraftMaterial = model.AtlasMaterial, spriteTextures = [Skins.Atlas] });
        return model.Body.Object.Add(new JetSkinMaterialChanger
        {
            AllRenderers = [.. model.OtherSkinned],
            myCurrentMaterial = [model.OwnSkin],
            myCurrentTailDecalSprite = [.. Decals.Tail],
            myCurrentWingDecalSprite = [.. Decals.Wing],
            TailDecalSpriteRenderer = [model.TailDecal],
            WingDecalSpriteRenderer = [model.WingDecal],
            SmokeColorMaterial = Trails.DisplaySmokeMaterial(),
            JetEngineAudioClips = [.. EngineSounds.Jets],
        });
    }

    /// <summary>Hangs the coloured smoke on the wing tips of a jet that flies.</summary>
    public static void AddSmoke(JetSkinMaterialChanger changer, SceneObject holder, JetModel model) =>
        changer.SmokeColorTrailRenderer = [.. model.WingTips.Both
            .Select(tip => holder.AddChild("Smoke").At(tip).Add(Trails.DisplaySmoke(changer.SmokeColorMaterial!)))];
}
