using Corvane.Content.Screens.Flight;

namespace Corvane.Content.Screens.Help;

/// <summary>
/// While a help card stands under the compass, the display's banners stand under the card, and narrower, so that they
/// keep clear of the tapes on either side.
/// </summary>
internal sealed class BannersGiveWay(SceneObject banners, SceneObject cards) : Component
{
    private const float Narrower = 0.85f, Spacing = 4;

    private HudPiece[] cardPieces = [];
    private Vector2 home;
    private bool? wasCardUp;

    protected override void Start()
    {
        home = banners.Rect.AnchoredPosition;
        banners.Rect.Pivot = new Vector2(0.5f, 1);
        cardPieces = [.. cards.GetAllInChildren<HudPiece>(includeHidden: true).Where(piece => piece.Kind == PieceKind.Fixed)];
    }

    protected override void LateUpdate()
    {
        bool isCardUp = false;
        foreach (HudPiece card in cardPieces) isCardUp |= card.Object.IsActive && !card.Extent().IsEmpty;
        if (isCardUp == wasCardUp) return;

        wasCardUp = isCardUp;

        // The layer shrinks towards the canvas's top, and its banners' places with it.
        float drop = isCardUp ? (HelpCard.FlatTop + HelpCard.Height + Spacing) / Narrower - HudMessages.BannerTop : 0;
        banners.Rect.AnchoredPosition = home - new Vector2(0, drop);
        banners.Transform.LocalScale = new Vector3(isCardUp ? Narrower : 1);
    }
}
