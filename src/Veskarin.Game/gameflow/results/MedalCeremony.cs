namespace Tovrin.Simulation;

/// <summary>
/// Hands out a completed run's medals one by one, and then the trophy if nothing was missed. In real time.
/// </summary>
public sealed class MedalCeremony : Component
{
    /// <summary>A level without bonuses still gets this many rising notes.</summary>
    private const int NotesWithoutMedals = 3;

    public SceneObject medalParent = null!;
    public Template medalTemplate = null!;
    public SceneObject activeTrophy = null!;
    public SceneObject inactiveTrophy = null!;
    public float medalShowInitialWaitTime;
    public float medalShowGapTime;

    private readonly List<Medal> medals = [];
    private bool mPerfect;

    /// <summary>
    /// Judges the run as it stands now. A star picked up later is not recorded, so it must not be shown.
    /// </summary>
    public void Prepare()
    {
        StopRoutines();
        medals.ForEach(medal => medal.Owner.Destroy());
        medals.Clear();
        foreach (var bonus in ObjectiveController.activeObjectives.Where(objective => !objective.isPrimary))
        {
            medals.Add(medalTemplate.Spawn<Medal>(medalParent));
            medals[^1].Init(bonus);
        }

        mPerfect = ObjectiveController.GetAllObjectivesComplete();
        showTrophy(false);
    }

    public void Begin()
    {
        play("Play_Level_Complete");
        StartRoutine(award());
    }

    private IEnumerator<Wait> award()
    {
        var gap = Wait.RealSeconds(medalShowGapTime);
        yield return Wait.RealSeconds(medalShowInitialWaitTime);
        for (var note = 1; medals.Count == 0 && note <= NotesWithoutMedals; note++)
        {
            playMedal(note);
            yield return gap;
        }

        yield return gap;
        var earned = 0;
        foreach (var medal in medals)
        {
            if (medal.earned)
                playMedal(++earned);
            medal.StartAnimation();
            yield return gap;
        }

        if (mPerfect)
            play("Play_Level_Complete_Trophy");
        showTrophy(mPerfect);
    }

    private void showTrophy(bool won)
    {
        activeTrophy.SetActive(won);
        inactiveTrophy.SetActive(!won);
        if (won)
            activeTrophy.Find<Transitions>()?.Fire("fadeIn");
    }

    private void playMedal(int number) => play($"Play_Level_Complete_Medal_{number}");

    private void play(string sound) => SoundEngineManager.PostEvent(sound, Owner);
}
