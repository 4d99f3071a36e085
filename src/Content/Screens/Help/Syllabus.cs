using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Help;

/// <summary>Follows the pupil through the numbered lessons: it announces each, and praises between one and the next.</summary>
internal sealed class Syllabus(int lessons) : Component
{
    private const float PipWidth = 28, PipHeight = 4, PipRise = 10;
    private const float PraiseSeconds = 2.5f;

    private readonly List<SceneObject> praises = [];
    private int current, cardsShown;
    private bool isPraiseDue;

    /// <summary>Makes a card one of a lesson's. Several may take turns without announcing it again.</summary>
    public SceneObject Lesson(int number, SceneObject card) => card.With(new Cue(this, number))
        .Holding(Pips(number, MathF.Abs(card.RequireChild(nameof(HelpCard.Advice)).Rect.AnchoredPosition.X)));

    /// <summary>The word of praise, to be placed where the cards are.</summary>
    public SceneObject Praise()
    {
        SceneObject praise = Surface(nameof(Praise), Plates.Toast).Sized(288, 56)
            .Holding(Heading("Good Work!").Coloured(Palette.Good).Led(Icons.Check).Inset(Margin, 4, Margin, 4))
            .Flashing(PraiseSeconds, time => 8 * MathF.Min(time, 1 - time));
        praises.Add(praise);
        return praise;
    }

    // Late, since a lesson's cards change places within one frame.
    protected override void LateUpdate()
    {
        if (!isPraiseDue || cardsShown > 0) return;

        isPraiseDue = false;
        if (current == lessons || GameController.IsOver || GameController.JetDestroyed) return;
        foreach (SceneObject praise in praises) praise.Show();
        Play(InterfaceSounds.Star);
    }

    private static void Play(AudioClip clip)
    {
        if (Options.SoundOn) Sound.Play(clip);
    }

    /// <summary>One pip for each lesson, under the words and in their reading order.</summary>
    private SceneObject Pips(int number, float indent) => Row(Reading.InOrder(Enumerable.Range(1, lessons)).Select(pip =>
            Surface("Pip", Plates.Meter, pip < number ? Palette.Good : pip == number ? Palette.Amber : Palette.Steel)
                .Sized(PipWidth, PipHeight)))
        .Named(nameof(Pips)).Spaced(4).Pin(Reading.FromStart(Anchor.BottomLeft), indent, PipRise);

    private void Open(int number, SceneObject card)
    {
        (cardsShown, isPraiseDue) = (cardsShown + 1, true);
        foreach (SceneObject praise in praises) praise.Hide();
        card.Require<PopIn>().Enabled = number != current;
        if (number != current) Play(InterfaceSounds.Swish);
        current = number;
    }

    /// <summary>Tells the syllabus when a card comes and goes.</summary>
    private sealed class Cue(Syllabus syllabus, int number) : Component
    {
        protected override void OnCreate() => Object.Add(new PopIn { Enabled = false });

        protected override void OnEnable() => syllabus.Open(number, Object);

        protected override void OnDisable() => syllabus.cardsShown--;
    }
}
