namespace Exodus.Game.Core.Config.Checks;

/// <summary>One rule over the tables.</summary>
public interface IContentCheck
{
    IEnumerable<ContentIssue> Check(ContentSet content);
}
