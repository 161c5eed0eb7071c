/// <summary>The confetti of a completed level.</summary>
public sealed class ConfettiManager : Singleton<ConfettiManager>
{
    public List<ParticleSystem> confettiParticlesList = [];

    public void Play()
    {
        // Switched on first, so that the objects are active when their systems are told to play.
        SetShown(true);
        confettiParticlesList.ForEach(confetti => confetti.Play());
    }

    public void Stop()
    {
        SetShown(false);
        confettiParticlesList.ForEach(confetti => confetti.Stop());
    }

    public void Toggle()
    {
        // Each object is judged by itself, so in a partly shown list the shown ones go off as the
        // others are switched on.
        foreach (var confetti in confettiParticlesList)
            confetti.SceneObject.SetActive(!confetti.SceneObject.IsActiveInScene);
    }

    private void SetShown(bool shown)
    {
        // An empty list is only logged; the loops then do nothing.
        if (confettiParticlesList.Count == 0)
            Log.Info("<color=white><b>(!) Couldn't find confetti in the Confetti List.</b> </color>");
        foreach (var confetti in confettiParticlesList)
            confetti.SceneObject.SetActive(shown);
    }
}
