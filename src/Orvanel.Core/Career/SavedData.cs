namespace Orvanel.Core.Career;

/// <summary>
/// Progress through career chapters, kept in the form that a saved record takes. The career offers no chapters yet, so
/// nothing saves or reads it.
/// </summary>
public sealed class SavedData : SerializationVeltmark
{
    public List<Chapterdata> chapterClass = [];
    public int multiple;
}
