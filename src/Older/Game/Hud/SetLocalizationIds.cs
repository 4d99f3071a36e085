namespace Corvane.Older.Game.Hud;

/// <summary>A language switch, which translates anew the shown texts that are tagged "LocalizationText".</summary>
public sealed class SetLocalizationIds : Component
{
    public void setId(int my_Lang_Id)
    {
        LocalizationManager.currentLanguageID = my_Lang_Id;
        foreach (SceneObject text in SceneObject.AllWithTag(Tags.LocalizationText)) text.Get<LocalizationUIText>()?.ChangeText();
    }
}

/// <summary>A label that is in Arabic whatever the language, such as that language's own name.</summary>
public sealed class FixGUITextCS : Component
{
    public string text = "";

    /// <summary>Whether diacritics are kept.</summary>
    public bool tashkeel = true;

    /// <summary>Whether digits are Eastern Arabic.</summary>
    public bool hinduNumbers = true;

    protected override void Start() => Require<Text>().Value = ArabicText.Shape(text, tashkeel, hinduNumbers);
}
