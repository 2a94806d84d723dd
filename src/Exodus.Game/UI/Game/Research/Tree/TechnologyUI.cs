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
    public bool isDrawn = true;

    /// <summary>Draws the node or leaves it out of the frame; it stays in its pool's use either way.</summary>
    public void SetDrawn(bool drawn)
    {
        isDrawn = drawn;
        image!.enabled = drawn;
        technologyName!.enabled = drawn;
        technologyDescription!.enabled = drawn;
        researchProgress!.enabled = drawn;
    }
}
