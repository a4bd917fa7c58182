/*
 * Keeps at most one banner on screen, drawn as a button on a sheet of its own. CreateBanner only
 * notes the position and starts a load; the banner appears when Show is called for the banner
 * format and so reaches ShowBanner. Width and position are read at that moment, so later changes
 * take effect only after HideBanner and another show.
 */
using Kelmor.Game;

namespace Kelmor.Services;

// One banner at a time, in the usual proportions.
internal sealed partial class TestAds
{
    private const float BannerAspect = 6.4f;
    private const float WidestBanner = 540;

    private float bannerWidth = 320;
    private BannerPosition bannerPosition;
    private (Sheet Sheet, Image Face)? banner;

    public void SetBannerParameter(string unitId, string name, string value) { }

    public void SetBannerWidth(string unitId, float width) => bannerWidth = Math.Min(width, WidestBanner);

    public void CreateBanner(string unitId, BannerPosition position)
    {
        bannerPosition = position;
        Load(AdFormat.Banner, unitId);
    }

    public void HideBanner(string unitId)
    {
        banner?.Sheet.Close();
        banner = null;
    }

    public Rect GetBannerRect(string unitId) => banner?.Face.Area.ScreenRect ?? default;

    public float GetAdaptiveBannerHeight(float width) => width / BannerAspect;

    private void ShowBanner(string unitId)
    {
        if (banner is not null)
            return;

        var sheet = new Sheet("Test banner");
        var size = new Vector2(bannerWidth, GetAdaptiveBannerHeight(bannerWidth));
        // The edge serves as vertical anchor and picks the offset's sign, so the banner lies
        // wholly inside the window. Width 320 gives height 50: the offset is -25 at the top, 25 at
        // the bottom.
        int edge = bannerPosition == BannerPosition.TopCenter ? 1 : 0;
        var face = Sheet.Button(sheet.Root, new(0, size.Y * (0.5f - edge)), size, "Test ad", primary: false,
            () => Tell(listener => listener.OnClicked(AdFormat.Banner, unitId)));
        Sheet.Anchor(face, new(0.5f, edge));
        banner = (sheet, face);
    }
}
