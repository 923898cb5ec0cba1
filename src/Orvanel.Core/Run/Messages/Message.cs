namespace Orvanel.Core.Run;

#pragma warning disable CS8981 // These kinds have always been spelled in lower case.
public enum priorities { low, medium, high, ultimate, task }

public enum content { essential, skip }

public enum categories { tutorial, speed, signal, station, trackChange, route, win, lose }

public enum polarities { positive, negative, neutral }

public enum color { yellow, red, green, blue, maroon, grey, greener, orange, white, lightBlue }
#pragma warning restore CS8981

/// <summary>One entry of the table of in-run messages.</summary>
public sealed class Message
{
    public string phrase = "";
    public string key = "";

    /// <summary>Seconds of game time for which the card stays up.</summary>
    public int duration = 3;
    public int helpType;
    public categories category = categories.station;
    public polarities polarity = polarities.neutral;
    public color color = color.blue;
    public priorities priority = priorities.low;

    /// <summary>Only essential messages are shown above the lowest difficulty.</summary>
    public content content = content.essential;

    /// <summary>
    /// For a message that tells of a state of the run: whether that state still holds. Once it does not, the card is taken
    /// down and a request still waiting is dropped, however the state came to end.
    /// </summary>
    public Func<bool>? holdsWhile;

    public Message()
    {
    }

    public Message(string phrase, string key, int duration, categories category, polarities polarity, color color,
        priorities priority, content content = content.skip, int helpType = -1)
    {
        this.phrase = phrase;
        this.key = key;
        this.duration = duration;
        this.category = category;
        this.polarity = polarity;
        this.color = color;
        this.priority = priority;
        this.content = content;
        this.helpType = helpType;
    }
}
