/*
 * Turns the sections from CrivializationDetailTexts into pieces on a scrolling sheet. Enabling the
 * object triggers a render: the pieces in all three pools are switched off and parked under
 * poolContent, then each section takes a title piece and a body piece, which move to textContent.
 * The pool lists hold pieces in use as well as free ones, and a piece's own active flag tells them
 * apart. The prefabs and both parents must be set before the first enable.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;

namespace Exodus.Game.UI.Game.Civilization;

/// <summary>The read-only report on the civilization, rebuilt from pooled pieces each time it is shown: a title piece
/// and a text piece per section, a body piece (picture and text) per planet or satellite.</summary>
public sealed class CrivializationDetailPanel : MonoBehaviour
{
    /// <summary>
    /// The layout names the row's children with these constants and the render finds them by the
    /// same constants, so both sides must keep using them.
    /// </summary>
    public const string PlanetIconName = "PlanetIcon";
    public const string PlanetTextName = "Text";

    public Prefab? titleTextPrefab;
    public Prefab? infoTextPrefab;
    public Prefab? planetInfoPrefab;
    public readonly List<GameObject> titleTextObjPool = new();
    public readonly List<GameObject> infoTextObjPool = new();
    public readonly List<GameObject> planetInfoObjPool = new();
    public Transform? poolContent;
    public RectTransform? textContent;

    protected override void OnEnable()
    {
        RenderCrivializationDetailPanel();
        GameViews.page.current?.SetHeadPortraitRedPointActive(false);
    }

    public void RenderCrivializationDetailPanel()
    {
        PlayerProperty? property = GameManager.MainPlayerProperty;
        PlayerController? controller = GameManager.MainPlayerController;
        // Leaves before anything is recycled, so without a player the sheet keeps what it last
        // showed.
        if (property == null || controller == null)
        {
            return;
        }
        // Recycling has to come first: Take reuses only inactive pieces, so otherwise the new
        // report would be added below the old one.
        RecycleAllTitleTextObj();
        RecycleAllInfoTextObj();
        RecycleAllPlanetInfoObj();
        foreach (DetailSection section in CrivializationDetailTexts.Sections(property, controller.playerState,
                     controller.currentGalaxyConfig, GameManager.instance?.mainPlayer?.originalPlanet))
        {
            GetTitleTextObj().GetComponent<Text>()!.text = section.title;
            if (section.imageSrc == null)
            {
                GetInfoTextObj().GetComponent<Text>()!.text = section.text;
                continue;
            }
            GameObject body = GetPlanetInfoObj();
            body.transform.Find(PlanetTextName)!.gameObject.GetComponent<Text>()!.text = section.text;
            var icon = body.transform.Find(PlanetIconName)!.gameObject.GetComponent<Image>()!;
            icon.sprite = Resources.Load<Sprite>(section.imageSrc);
        }
    }

    public void OnClickCloseBtn() => gameObject.SetActive(false);

    public GameObject GetTitleTextObj() => Take(titleTextObjPool, titleTextPrefab);

    public GameObject GetInfoTextObj() => Take(infoTextObjPool, infoTextPrefab);

    public GameObject GetPlanetInfoObj() => Take(planetInfoObjPool, planetInfoPrefab);

    public void RecycleAllTitleTextObj() => RecycleAll(titleTextObjPool);

    public void RecycleAllInfoTextObj() => RecycleAll(infoTextObjPool);

    public void RecycleAllPlanetInfoObj() => RecycleAll(planetInfoObjPool);

    private void RecycleAll(List<GameObject> pool)
    {
        foreach (GameObject piece in pool)
        {
            piece.SetActive(false);
            piece.transform.SetParent(poolContent, false);
        }
    }

    // The first free piece goes to the end of the sheet; a new one is made only when every piece is in use.
    private GameObject Take(List<GameObject> pool, Prefab? prefab)
    {
        // With three titles pooled, a report of five sections reuses three and makes two; a later
        // report of three leaves two parked.
        GameObject? piece = pool.Find(candidate => !candidate.activeSelf);
        if (piece == null)
        {
            piece = Instantiate(prefab!, poolContent);
            pool.Add(piece);
        }
        piece.transform.SetParent(textContent, false);
        // The pools share one parent, so moving each piece to the end makes the order of taking
        // the order of reading.
        piece.transform.SetAsLastSibling();
        piece.SetActive(true);
        return piece;
    }
}
