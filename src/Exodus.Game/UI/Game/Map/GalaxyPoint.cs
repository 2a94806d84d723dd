using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Map;

/// <summary>One galaxy on the local map: its picture by how much is known of it, its tags, and the highlight while it is
/// the destination. A touch shows its intel and, where the stage picks a destination, chooses it.</summary>
public sealed class GalaxyPoint : MonoBehaviour
{
    public GalaxyConfig? galaxyConfig;
    public GameObject? activeBorder;
    public GameObject? blackholeTagImage;
    public GameObject? guideGalaxyTagImage;
    public GameObject? livablePlanetTagImage;
    public readonly HashSet<UpTagType> upTapSet = new();
    public IReadOnlyList<Sprite> galaxyPointSprites = Array.Empty<Sprite>();
    public Image? pointImage;

    public void Init(GalaxyConfig galaxy)
    {
        galaxyConfig = galaxy;
        if (galaxy.isDestroyed)
        {
            SetDestryedPointColor();
        }
        else
        {
            GetGradeThenSetPointColor();
        }
    }

    public void SetDestryedPointColor() => ShowSprite(galaxyPointSprites.Count - 1);

    /// <summary>Colours the marker from the player's intel record, which is made exact within explore distance.</summary>
    public void GetGradeThenSetPointColor()
    {
        if (galaxyConfig == null)
        {
            return;
        }
        if (galaxyConfig.isDestroyed)
        {
            SetDestryedPointColor();
            return;
        }
        var property = GameManager.MainPlayerProperty;
        var controller = GameManager.MainPlayerController;
        bool isNear = property != null && controller != null
            && Vector2.Distance(controller.position, galaxyConfig.position) <= property.ExploreDistance;
        var record = GameDataStorage.instance?.galaxyExploreDataList.GetGalaxyExploreData(galaxyConfig, isNear);
        SetPointColor(record?.grade ?? 0);
    }

    public void SetPointColor(int grade)
    {
        int k = GalaxyExploreData.GetGradeLevel(grade) - 1;
        ShowSprite(k >= 0 && k < galaxyPointSprites.Count ? k : 0);
    }

    public void SetPointActive(bool isActive) => activeBorder?.SetActive(isActive);

    /// <summary>Shows the galaxy's intel, then, in the stages that pick a destination, touches the row of this galaxy.</summary>
    public void OnClick()
    {
        var page = GamePage.instance;
        if (galaxyConfig == null || page == null)
        {
            return;
        }
        page.RenderGalaxyPointInfoMation(galaxyConfig);
        if (GameManager.instance?.currentGameStage is not (GameStage.choosePoint or GameStage.checkMove or GameStage.turn or GameStage.explore))
        {
            return;
        }
        foreach (var row in page.optionUIs)
        {
            if (row.option?.optionValue == galaxyConfig.galaxyId)
            {
                page.OnClickOptionUI(row);
                return;
            }
        }
    }

    public void AddUpTagSet(UpTagType tag)
    {
        upTapSet.Add(tag);
        RenderUpTagSet();
    }

    public void ClearUpTagSet()
    {
        upTapSet.Clear();
        RenderUpTagSet();
    }

    public void RenderUpTagSet()
    {
        blackholeTagImage?.SetActive(upTapSet.Contains(UpTagType.blackhole));
        guideGalaxyTagImage?.SetActive(upTapSet.Contains(UpTagType.guideGalaxy));
        livablePlanetTagImage?.SetActive(upTapSet.Contains(UpTagType.livablePlanet));
    }

    private void ShowSprite(int index)
    {
        if (pointImage != null && index >= 0 && index < galaxyPointSprites.Count)
        {
            pointImage.sprite = galaxyPointSprites[index];
        }
    }
}
