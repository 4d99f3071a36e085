using Corvane.Content.Sounds.Music;

namespace Corvane.Content.Sounds;

/// <summary>Every clip that the game has, for baking them before they are first wanted.</summary>
public static class SoundLibrary
{
    /// <summary>All but the music, which is large and baked when first played. The first to be needed come first.</summary>
    public static IEnumerable<AudioClip> Effects => ClipsOf(
        typeof(InterfaceSounds), typeof(Stings), typeof(EngineSounds), typeof(WeaponSounds), typeof(ImpactSounds),
        typeof(CockpitSounds), typeof(AirframeSounds), typeof(RadioSounds));

    public static IEnumerable<AudioClip> Music => ClipsOf(typeof(Themes));

    private static IEnumerable<AudioClip> ClipsOf(params Type[] shelves) =>
        shelves.SelectMany(shelf => shelf.GetProperties())
            .SelectMany(property => property.GetValue(null) switch
            {
                AudioClip clip => [clip],
                IEnumerable<AudioClip> clips => clips,
                _ => [],
            })
            .Distinct();
}
