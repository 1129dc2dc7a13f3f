namespace VornaBox.Content;

/// <summary>An entry of a content file with rules of its own, which are checked wherever it appears.</summary>
public interface ICheckedEntry
{
    IEnumerable<string> FindProblems();
}
