/*
 * Registers one scene per outside-service screen, each on a painted page and without the full game
 * scene. Every page is a coroutine that creates the managers it needs, waits for their work and
 * then opens its screen. Build prepares the canvas and gives the coroutine to a
 * ServicesCheckDriver, whose Start runs it, so the waits are spread over frames instead of
 * blocking.
 */
using System.Collections;
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.Scenes;
using Exodus.Game.Services;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;

namespace Exodus.Desktop.Check;

/// <summary>The login scene, and one scene per outside-service screen over a plain page so its look can be reviewed:
/// --scene ServiceAdOverlay, ServiceCloudArchive, ServiceLeaderboard. Start them on a fresh --data folder.</summary>
public static class ServicesCheckScene
{
    public const string Prefix = "Service";

    /// <summary>
    /// Each key is joined to Prefix to form the scene name, so "AdOverlay" starts as
    /// ServiceAdOverlay; renaming a key renames the scene.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<IEnumerator>> Pages = new Dictionary<string, Func<IEnumerator>>
    {
        ["AdOverlay"] = ShowAdOverlay,
        ["CloudArchive"] = ShowCloudArchive,
        ["Leaderboard"] = ShowLeaderboard,
    };

    public static void Register()
    {
        foreach (var (page, show) in Pages)
        {
            DesktopScenes.Register(Prefix + page, () => Build(show));
        }
    }

    private static void Build(Func<IEnumerator> show)
    {
        var page = UiBuilder.Canvas("PageCanvas", Theme.PageOrder);
        UiBuilder.Paint(UiBuilder.Fill("Background", page.transform), KitGalleryScene.Background, raycastTarget: false);
        KitSceneLayout.Build(page.GetComponent<Canvas>());
        // The coroutine is assigned after AddComponent returns, so the driver can read it in Start
        // but not yet in Awake.
        new GameObject("ServicesCheck").AddComponent<ServicesCheckDriver>().show = show;
    }

    // The video opens once the simulated network has loaded it, about a second after the start.
    private static IEnumerator ShowAdOverlay()
    {
        var ads = new GameObject("AdManager").AddComponent<AdManager>();
        ads.DoInitSDK();
        // Checked again and again until the network reports the rewarded placement ready, so the
        // show call below is not made before the load has finished. DoInitSDK has to come first,
        // as the condition dereferences the ad manager's instance and its network.
        yield return new WaitUntil(() => ToponAdManager.instance!.Network!.IsReady(
            ServiceSettings.Id(ServiceSettings.AdRewardedPlacementId, ServiceSettings.AdId())));
        ads.ShowRewardAd(null);
    }

    private static IEnumerator ShowCloudArchive()
    {
        var storage = new GameObject("LocalStorage").AddComponent<LocalStorage>();
        // The coins are set before the upload starts, so the account already holds them when the
        // archive is made.
        storage.basicInformation.energyCoin = 120;
        new GameObject("CloudManager").AddComponent<CloudManager>();
        var upload = CloudManager.instance!.UploadFromDialog();
        // The dialog is built only once the upload reports completion, so it is not rendered while
        // the upload is still under way.
        yield return new WaitUntil(() => upload.IsCompleted);
        CloudArchiveDialogLayout.Build().RenderCloudArchiveDialog();
    }

    private static IEnumerator ShowLeaderboard()
    {
        var boards = new GameObject("LeaderboardManager").AddComponent<LeaderboardManager>();
        var faith = boards.GetEndingLeaderboardId(EndingType.faith);
        // The years are sent out of order, 0.1 s apart, so the order of submission differs from
        // the order by value.
        foreach (var year in new[] { 2417, 1986, 3120, 2250 })
        {
            boards.SubmitScore(faith, year);
            yield return new WaitForSeconds(0.1f);
        }
        // Together with the four pauses in the loop, the board opens at least 4 x 0.1 + 1.6 = 2.0
        // s after the first score is sent.
        yield return new WaitForSeconds(1.6f);
        boards.OpenLeaderboard(faith, false);
    }

    private sealed class ServicesCheckDriver : MonoBehaviour
    {
        public Func<IEnumerator>? show;

        protected override void Start() => StartCoroutine(show!());
    }
}
