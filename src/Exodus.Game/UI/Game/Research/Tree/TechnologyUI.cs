using Exodus.Engine;

namespace Exodus.Game.UI.Game.Research.Tree;

/// <summary>One node of the tree: its frame, texts, core mark and selection frame, and the technology it shows.</summary>
public sealed class TechnologyUI : MonoBehaviour
{
    public int technologyId = -1;
    public Image? image;
    public Text? technologyName;
    public Text? technologyDescription;
    public Text? researchProgress;
    public GameObject? core;
    public GameObject? selectedBorder;
    public Image? leftUp;
    public Image? rightDown;
    public Button? button;
}
