/*
 * Picks a briefing by the stored level name and types it into textComp. Start chooses the text,
 * empties the display and runs TypeText, which adds a letter, plays the typing sound and waits.
 * Disabling the component stops the typing where it stands.
 */
namespace Corvane.Older.Game.Frontend;

/// <summary>Types the briefing of the chosen older mission, letter by letter.</summary>
public sealed class TypeWriter : Component
{
    /// <summary>
    /// Starts with a space because the number of jets is put in front of it.
    /// </summary>
    private const string DefendTheBase =
        " enemy fighter jets are approaching towards your base to attack. \n"
        + "Fail their attack by taking off from your base quickly.";

    /// <summary>
    /// The order is fixed by the mission numbers: mission 1 reads the first entry, and a number
    /// above 6 would fall outside the array.
    /// </summary>
    private static readonly string[] LetteredBriefings =
    [
        "Chase and destroy enemy's Fighter Jet heading towards \n the border of his country. He attacked our \n"
        + " base camp as a result of which our 17 soldiers \n are dead. Destroy him in 120 seconds before it \n"
        + " enters into the premises of his country.",
        " enemy's Fighter Jet is escaping after destroying \n60% of our airbase. Luckily our Air Force Commander is \nsafe. "
        + "Destroy him and make sure that their country \nmates will see their jet's wreckage in the news.",
        "Eliminate the wandering jets in our country's perimeter, you\n have only limited time to do that. "
        + "So be\n quick before it vanishes.",
        "Destroy the Enemy base and return\n, to base. Remember they have a strong air defence \nincluding SAM and anti aircraft "
        + "guns.\n Return to base with in due time. Your key objective is \n to destroy enemy command and control tower.",
        "5" + DefendTheBase,
        "2" + DefendTheBase,
    ];

    public Text textComp = null!;
    public float letterPause = 0.2f;
    public AudioClip? typeSound1;

    /// <summary>What it types for a mission that has no briefing of its own.</summary>
    public string message = "";

    protected override void Start()
    {
        // Mission 5 takes entry 4, which begins "5 enemy fighter jets". Without a number, message
        // keeps the text it was given.
        if (SceneNames.Older.MissionNumber(Settings.GetString(Keys.Older.Level), lettered: true) is { } number)
            message = LetteredBriefings[number - 1];
        // TypeText only appends, so text left here would stay in front of the briefing.
        textComp.Value = "";
        Run(TypeText());
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerable<Wait> TypeText()
    {
        foreach (char letter in message)
        {
            textComp.Value += letter;
            Sound.Play(typeSound1);
            // The frame's wait comes on top of letterPause, so even a pause of zero types at most
            // one letter a frame. Spaces and line breaks take a turn too.
            yield return Wait.NextFrame;
            yield return Wait.Seconds(letterPause);
        }
    }
}
