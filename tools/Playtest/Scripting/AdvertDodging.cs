namespace Corvane.Playtest.Scripting;

/// <summary>For scripts that play long enough to meet the full-screen adverts, whenever those may come.</summary>
internal static class AdvertDodging
{
    private const string Close = "CloseAdvert";
    private const double Patience = 30;

    extension(Scenario game)
    {
        /// <summary>Waits until a control can be clicked, and closes an advert that is in the way.</summary>
        public void Reach(string control)
        {
            game.WaitUntil(() => game.CanClick(control) || game.CanClick(Close), Patience, $"a control \"{control}\"");
            if (game.CanClick(control)) return;

            game.Click(Close);
            game.WaitUntil(() => game.CanClick(control), Patience, $"a control \"{control}\" behind the advert");
        }

        public void ReachAndClick(string control)
        {
            game.Reach(control);
            game.Click(control);
        }
    }
}
