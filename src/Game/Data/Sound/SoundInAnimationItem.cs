namespace Spider.Game.Data;

/// <summary>The target of animation events that play a sound; ids 0 and below are ignored.</summary>
public sealed class SoundInAnimationItem
{
    public void PlaySound(int soundName)
    {
        if (soundName <= 0) return;
        SoundConfigMgr.Instance.PlayAudio((SoundName)soundName);
    }
}
