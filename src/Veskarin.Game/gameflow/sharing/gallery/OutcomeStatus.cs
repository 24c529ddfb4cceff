/// <summary>How a run shown in the gallery ended; the gallery's filter uses the same numbers.</summary>
public enum OutcomeStatus
{
    all = 0,
    passed = 1,
    notPassed = 2,
    failed = 3,
}
