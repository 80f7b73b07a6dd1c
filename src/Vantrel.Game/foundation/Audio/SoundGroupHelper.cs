/*
 * Keeps a growing pool of agents for one sound module. Play takes the first idle agent or adds a
 * child object with a new one, then hands it the clip and the group's volume before starting it.
 * Agents stay in the pool for reuse, and StopAll and OnValueChanged go through all of them.
 */
using Vantrel.Engine.Audio;
using Vantrel.Engine.Scene;

namespace VantrelFramework.Runtime;

/// <summary>Plays the sounds of one module on its agents, reusing an idle agent and adding one when all are busy.</summary>
public sealed class SoundGroupHelper : Component
{
    public SoundModuleType m_SoundModuleType;
    public float m_Volume = 1f;

    private readonly List<SoundAgentHelper> m_SoundHelpers = new();

    public SoundModuleType SoundModuleType => m_SoundModuleType;

    /// <summary>
    /// Setting this only stores the value; agents already playing keep theirs until OnValueChanged
    /// runs.
    /// </summary>
    public float Volume
    {
        get => m_Volume;
        set => m_Volume = value;
    }

    public IReadOnlyList<SoundAgentHelper> Agents => m_SoundHelpers;

    public SoundAgentHelper Play(AudioClip? clip, float fadeInSeconds)
    {
        var agent = m_SoundHelpers.FirstOrDefault(a => !a.IsPlaying);
        if (agent == null)
        {
            // The count before adding numbers the object, so the first Music agent is named
            // Music0.
            var agentObject = new GameObject(m_SoundModuleType.ToString() + m_SoundHelpers.Count);
            agentObject.SetParent(GameObject, keepWorldPose: false);
            agent = agentObject.AddComponent<SoundAgentHelper>();
            m_SoundHelpers.Add(agent);
        }
        agent.SetSoundAsset(clip);
        agent.Volume = m_Volume;
        agent.Play(fadeInSeconds);
        return agent;
    }

    public void StopAll()
    {
        foreach (var agent in m_SoundHelpers)
        {
            agent.Stop(0f);
        }
    }

    public void OnValueChanged()
    {
        foreach (var agent in m_SoundHelpers)
        {
            agent.Volume = m_Volume;
        }
    }
}
