/*
 * Guards the shipped story texts against overflowing their boxes. It lays out the real dialogue
 * and choice panels once, then puts each configured text into the label and compares the height it
 * needs with the height of its rectangle.
 */
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game.Story;

namespace Exodus.Game.Tests.UI.Game.Story;

public sealed class StoryTextFitTests
{
    [Fact]
    public void EveryShippedPageTextFitsItsBoxAndEveryChoiceDescriptionFitsTheUpperPart()
    {
        using var world = new GameSceneWorld();
        var dialogue = world.page.dialoguePanel!;
        dialogue.gameObject.SetActive(true);
        var choice = world.page.choicePanel!;
        choice.gameObject.SetActive(true);
        // Runs after both panels are activated, so that the rectangles measured below come from a
        // laid-out page.
        world.Host.Frame();

        foreach (var page in DataConfigManager.instance!.dialogueConfigs)
        {
            dialogue.speakContentText!.text = page.speakContent;
            // Equal heights still fit. The message names the page, since one loop covers them all.
            Assert.True(dialogue.speakContentText.preferredHeight <= dialogue.speakContentText.rectTransform!.rect.height,
                "the text of page " + page.dialogueId + " runs out of its box");
        }
        foreach (var type in Enum.GetValues<ChoicePanelType>())
        {
            choice.choiceDescriptionText!.text = ChoiceTexts.Description(type);
            Assert.True(choice.choiceDescriptionText.preferredHeight <= choice.choiceDescriptionText.rectTransform!.rect.height,
                "the description of choice " + type + " runs out of the upper part");
        }
    }
}
