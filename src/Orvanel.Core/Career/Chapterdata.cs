namespace Orvanel.Core.Career;

/// <summary>One chapter of a <see cref="SavedData"/> record.</summary>
public sealed class Chapterdata
{
    public int chapterLevels;
}
