namespace Tovrin.Tutorials.Actions;

/// <summary>
/// Waits for the first of its conditions and goes on where that one says: a lesson can branch on whether the riders
/// arrived, or give a hint when the player takes long.
/// </summary>
public sealed class ConditionAction : BlockingAction
{
    public List<Condition> conditions = [];

    private Routine mCheck = Routine.Finished;

    public override void StartAction()
    {
        base.StartAction();
        conditions.ForEach(condition => condition.Init());
        mCheck.Stop();
        mCheck = TutorialManager.instance.StartRoutine(check());
    }

    public override void EndAction()
    {
        base.EndAction();
        conditions.ForEach(condition => condition.Finish());
        mCheck.Stop();
        notClearToProceed();
    }

    private IEnumerator<Wait> check()
    {
        while (true)
        {
            // Those behind the first met are not tested, and their time stands still.
            var met = conditions.Find(condition => condition.Check());
            yield return Wait.Frame;
            if (met is not null)
            {
                TutorialManager.NextPosition = met.jumpLocation;
                clearToProceed();
                yield break;
            }
        }
    }
}
