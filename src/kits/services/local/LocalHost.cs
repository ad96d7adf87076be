namespace Wheelhouse.Kits.Services;

/// <summary>Carries the local providers' answers to a later frame, as a real service's would come.</summary>
internal sealed class LocalHost : Component
{
    public static LocalHost Start()
    {
        var owner = new SceneObject("Local services");
        var host = owner.Add(new LocalHost());
        Scene.Add(owner).KeepAcrossScenes();
        return host;
    }

    public void Later(Action answer) => After(0, answer);

    public void After(float realSeconds, Action answer) => StartRoutine(Answer(realSeconds, answer));

    /// <summary>Starts a source of ads the way its settings say.</summary>
    public void StartSource(string name, AdSourceSettings source, Action<bool> done)
    {
        if (source.Start == StartOutcome.Throws)
        {
            throw new InvalidOperationException($"The {name} service is set to throw at start.");
        }

        if (source.Start != StartOutcome.NeverAnswers)
        {
            After(source.DelaySeconds, () => done(source.Start == StartOutcome.Succeeds));
        }
    }

    private static IEnumerable<Wait> Answer(float realSeconds, Action answer)
    {
        yield return Wait.RealSeconds(realSeconds);
        answer();
    }
}
