namespace Corvane.Content.Screens.Shared;

/// <summary>Chained calls that make a widget come, go and blink.</summary>
internal static class WidgetMotion
{
    private const float BlinkSeconds = 0.6f;
    private const float DimmestBlink = 0.45f;

    extension(SceneObject widget)
    {
        /// <summary>It is seen and can be touched only while something holds. Its timers run on all the same.</summary>
        public SceneObject SeenWhile(Func<bool> condition) => widget.With(new UiGroup(), new ConditionalSight(condition));

        /// <summary>Gives it an animator, disabled for the rules to enable, that makes it blink.</summary>
        public SceneObject Blinkable()
        {
            var group = new UiGroup();
            void Dim(float time) => group.Alpha = Calc.Lerp(1, DimmestBlink, float.SinPi(time));

            var blink = new Clip(BlinkSeconds, Dim) { Loops = true };
            return widget.With(group, new Animator(blink) { Enabled = false, RealTime = true, RewindsWhenDisabled = true });
        }

        public SceneObject Blinking() => widget.Blinkable().Set<Animator>(blinker => blinker.Enabled = true);

        /// <summary>Hidden at first; when shown, its opacity follows a curve in real time, and it hides again.</summary>
        public SceneObject Flashing(float seconds, Func<float, float> opacity)
        {
            var group = new UiGroup { Alpha = opacity(0) };
            var flash = new Clip(seconds, time => group.Alpha = opacity(time)) { Finished = widget.Hide };
            return widget.With(group, new Animator(flash) { RealTime = true, RewindsWhenDisabled = true }).Hidden();
        }
    }

    /// <summary>Fades its object right in or right out, by a condition.</summary>
    private sealed class ConditionalSight(Func<bool> condition) : Component
    {
        protected override void OnEnable() => LateUpdate();

        protected override void LateUpdate() => Require<UiGroup>().Alpha = condition() ? 1 : 0;
    }
}
