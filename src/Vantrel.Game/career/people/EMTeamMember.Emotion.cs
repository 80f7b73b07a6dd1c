/*
 * Combines two kinds of feeling in a member: short moods, one slot for each EmotionType, and open
 * grievances held in _eventEmotion. EmotionChange sets a mood and GetDiscontent opens a grievance;
 * the daily ContinueEmotion steps the grievances first, then counts the moods down to Calm.
 * Grievances weigh on moods: one that is not on wait and see blocks EmotionChange, and one that is
 * halves a new Excited mood. The face shown to the player puts grievances before moods.
 */
using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

public partial class EMTeamMember
{
    public int _emotionTime;
    public EmotionState _emotion;
    public Dictionary<EmotionType, Emotion>? _allEmotions;
    public string _emotionDesc = "";
    public List<EventEmotion> _eventEmotion = new();

    public Dictionary<EmotionType, Emotion> AllEmotions
    {
        get
        {
            if (_allEmotions == null)
            {
                ResetEmotion();
            }
            return _allEmotions!;
        }
    }

    public int emotionTime => _emotionTime;

    public string emotionDesc => _emotionDesc;

    /// <summary>
    /// Adds up the mood slots instead of picking one, so causes can cancel out. Excited and Low
    /// give 2 - 1 = 1, which is still Calm; Excited alone gives 2 and shows as Excited; two Low
    /// moods give -2 and show as Sad.
    /// </summary>
    public EmotionState emotion
    {
        get
        {
            var sum = 0;
            foreach (var e in AllEmotions.Values)
            {
                sum += e.state switch
                {
                    EmotionState.Excited => 2,
                    EmotionState.Low => -1,
                    EmotionState.Sad => -2,
                    _ => 0,
                };
            }
            return sum switch
            {
                > 1 => EmotionState.Excited,
                >= 0 => EmotionState.Calm,
                -1 => EmotionState.Low,
                _ => EmotionState.Sad,
            };
        }
    }

    /// <summary>
    /// Sets each mood type to Calm and also starts an empty grievance list, without the cooldowns
    /// and dialogs that RemoveDiscontent gives. AllEmotions comes here when there are no slots yet.
    /// </summary>
    public void ResetEmotion()
    {
        _eventEmotion = new List<EventEmotion>();
        _allEmotions = new Dictionary<EmotionType, Emotion>();
        foreach (var type in Enum.GetValues<EmotionType>())
        {
            _allEmotions[type] = new Emotion { type = type, state = EmotionState.Calm };
        }
    }

    /// <summary>
    /// Returns false and changes nothing while a grievance is open that is not on wait and see,
    /// angry ones included.
    /// </summary>
    public bool EmotionChange(EmotionType type, EmotionState state, int days, string cause)
    {
        var e = AllEmotions[type];
        if (_eventEmotion.Any(g => !g.waitAndSee))
        {
            EngineLog.Debug("处于不满或愤怒状态时，选手无法转化到兴奋状态 或 低落状态");
            return false;
        }
        // A different state drops the old countdown, so the new one is taken below even when it is
        // shorter.
        if (state != e.state)
        {
            e.keepTime = 0;
        }
        if (state == EmotionState.Excited && HaveWaitAndSee())
        {
            // Whole-number division: 5 days become 2.
            days /= 2;
        }
        e.state = state;
        // A repeat of the same state can lengthen the mood but not shorten it, and the cause shown
        // stays with the longer one. With 6 days left, a new 4 changes nothing.
        if (e.keepTime == 0 || e.keepTime < days)
        {
            e.keepTime = days;
            e.desc = cause;
        }
        return true;
    }

    public void ContinueEmotion()
    {
        for (var i = 0; i < _eventEmotion.Count; i++)
        {
            _eventEmotion[i].Continue(this);
        }
        var emotions = AllEmotions;
        // Fills in a missing type as Calm, because EmotionChange indexes the slots directly and
        // would throw on an absent key.
        foreach (var type in Enum.GetValues<EmotionType>())
        {
            if (!emotions.ContainsKey(type))
            {
                emotions[type] = new Emotion { type = type, state = EmotionState.Calm };
            }
        }
        foreach (var e in emotions.Values)
        {
            // A mood set for 3 days goes 3, 2, 1 and turns Calm on the third step; 0 and 1 both
            // end here.
            if (e.keepTime >= 2)
            {
                e.keepTime -= 1;
            }
            else
            {
                e.state = EmotionState.Calm;
                e.keepTime = 0;
                e.desc = "";
            }
        }
    }

    /// <summary>The text key of the member's face; the face's sprite name (folder "UI/common") comes out for the view to load.</summary>
    public static string GetMemberEmotionIconAndName(EMTeamMember member, out string sprite)
    {
        string key;
        // Grievances hide the moods unless they are all on wait and see with none angry. Low and
        // Sad share one face and text.
        if (member.HaveDiscontentEmotion() && !member.IsWaitAndSee())
        {
            var angry = member.HaveAngryEmotion();
            sprite = angry ? "face_10" : "face_9";
            key = angry ? "STRINGS.CONFIG.EMOTION.ANGRY" : "STRINGS.CONFIG.EMOTION.DISCONTENT";
        }
        else
        {
            (sprite, key) = member.emotion switch
            {
                EmotionState.Calm => ("face_7", "STRINGS.CONFIG.EMOTION.CALM"),
                EmotionState.Excited => ("face_6", "STRINGS.CONFIG.EMOTION.EXCITED"),
                _ => ("face_8", "STRINGS.CONFIG.EMOTION.LOW"),
            };
        }
        return key;
    }

    /// <summary>
    /// Opens a new grievance without checking for one of the same type; a caller that wants just
    /// one asks IsHaveDiscontent first. Ids grow along the list because new entries go to the end,
    /// and they restart at 0 once it is empty.
    /// </summary>
    public EventEmotion GetDiscontent(EventEmotionType type, int source)
    {
        var grievance = new EventEmotion(type, source)
        {
            id = _eventEmotion.Count == 0 ? 0 : _eventEmotion[^1].id + 1,
        };
        _eventEmotion.Add(grievance);
        return grievance;
    }

    public bool IsHaveDiscontent(EventEmotionType type) => _eventEmotion.Any(g => g.type == type);

    public bool HaveDiscontentEmotion() => _eventEmotion.Count > 0;

    public bool HaveWaitAndSee() => _eventEmotion.Any(g => g.waitAndSee);

    public bool HaveNoWaitAndSeeDiscontent() =>
        _eventEmotion.Any(g => g.state == EventEmotionState.Discontent && !g.waitAndSee);

    public bool HaveAngryEmotion() => _eventEmotion.Any(g => g.state == EventEmotionState.Angry);

    /// <summary>
    /// The count is tested because All is true for an empty list.
    /// </summary>
    public bool IsWaitAndSee() =>
        _eventEmotion.Count > 0 && _eventEmotion.All(g => g.waitAndSee && g.state != EventEmotionState.Angry);

    public EventEmotion? GetEventEmotion(int id) => _eventEmotion.FirstOrDefault(g => g.id == id);

    public void ChangeDiscontentToWaitAndSee(EventEmotion grievance) => grievance.ChangeToWaitAndSee();

    /// <summary>
    /// Closes a grievance with its side effects: a cooldown on the event behind Salary or
    /// SellPlayer, and a dialog.
    /// </summary>
    public void RemoveDiscontent(EventEmotion grievance)
    {
        if (_eventEmotion.Contains(grievance))
        {
            if (grievance.type == EventEmotionType.Salary)
            {
                EventManager.AddCooldown(EMEventID.MemberSalaryLow, 90);
            }
            else if (grievance.type == EventEmotionType.SellPlayer)
            {
                EventManager.AddCooldown(EMEventID.MemberDisappointSellPlayer, 99999);
            }
            Game?.dialogEventManager.SendEliminateDiscontent(_data.id, grievance.type);
            _eventEmotion.Remove(grievance);
        }
        // The team building record is cleared once no grievance is left.
        if (_eventEmotion.Count == 0)
        {
            emotionTeamBuildingJoined = new List<int>();
        }
    }

    /// <summary>
    /// Closes just the first grievance of the type; others of that type stay open.
    /// </summary>
    public void RemoveDiscontent(EventEmotionType type)
    {
        var grievance = _eventEmotion.FirstOrDefault(g => g.type == type);
        if (grievance != null)
        {
            RemoveDiscontent(grievance);
        }
    }

    /// <summary>
    /// Drops grievances by source without the dialog and cooldown of RemoveDiscontent. Sources of 0
    /// or less match nothing, since 0 marks a grievance without one.
    /// </summary>
    public void RemoveDiscontentBySource(int source, bool removeAll)
    {
        if (source <= 0)
        {
            return;
        }
        // Goes backwards so that a removal does not shift entries still to be visited; without
        // removeAll, the newest match is the one removed.
        for (var i = _eventEmotion.Count - 1; i >= 0; i--)
        {
            if (_eventEmotion[i].source != source)
            {
                continue;
            }
            _eventEmotion.RemoveAt(i);
            if (!removeAll)
            {
                return;
            }
        }
    }
}
