namespace Corvane.Content.Screens.Stereo;

/// <summary>Has the text beside it repeat one of the hidden flat display, which is where the rules write.</summary>
internal sealed class Echo(Text source) : Component
{
    protected override void LateUpdate()
    {
        Text text = Require<Text>();
        (text.Value, text.Colour) = (source.Value, source.Colour);
    }
}
