namespace Veskarin.Content;

/// <summary>Makes a chapter of a list of levels, with its map, its nodes and a picture for each level.</summary>
public static class Chapters
{
    /// <param name="id">Unique over both campaigns; it also names the chapter's statistics.</param>
    /// <param name="label">The chapter's name.</param>
    /// <param name="daylight">The light of its tile, its map and its loading picture.</param>
    /// <param name="levels">In playing order.</param>
    public static ChapterObject Of(int id, LanguageKey label, TimeOfDay daylight, params CampaignLevel[] levels)
    {
        var stops = levels.Select((_, index) => Stop(index, levels.Length)).ToList();
        foreach (var level in levels)
            level.icon ??= SlopeSketch.Of(level, daylight);
        var scenery = levels[0].type switch
        {
            LevelType.jump or LevelType.snowboard => Landscape.Jump(daylight, id),
            LevelType.mountainBike or LevelType.motorbike or LevelType.snowMobile => Landscape.Motorbike(daylight, id),
            _ => Landscape.Lift(daylight, id),
        };
        return new ChapterObject
        {
            Name = label.key,
            ChapterID = id,
            label = label,
            icon = scenery,
            map = scenery,
            mapPieces = [Landscape.TrailMap(daylight, id, stops)],
            levelNodes = [.. stops.Select((position, index) => new LevelNode(index, position))],
            orderedLevels = [.. levels],
            chapterLevelsCompleteStatName = $"Chapter{id}LevelsProgress",
            chapterSecondaryObjectivesCompletedStatName = $"Chapter{id}MedalsProgress",
        };
    }

    /// <summary>The levels zigzag up the mountain, in ever tighter turns.</summary>
    private static Vector2 Stop(int index, int count)
    {
        var climbed = count > 1 ? index / (count - 1f) : 0.5f;
        var side = index % 2 == 0 ? -1 : 1;
        return new Vector2(0.5f + side * float.Lerp(0.2f, 0.07f, climbed), float.Lerp(0.8f, 0.3f, climbed));
    }
}
