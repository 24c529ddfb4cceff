/*
 * Groups a chapter's number, label and map, which may be null.
 */
namespace Tovrin;

public sealed class ChapterObject { public int ChapterID; public Picture? map; public LanguageKey label = new(); public void OnLevelCompleted(CampaignLevel level) { } }
