/*
 * Keeps a member's endurance and his mental and body fitness, and turns low fitness into injuries.
 * Matches lower fitness through EndMatch; ContinueInjury then closes the day: it rolls for injury
 * after a match or training, restores fitness on days without a match, ends healed injuries, mails
 * warnings and clears the day's flags. The flags must therefore be set before it runs.
 * MedicalCentreFactor serves both the recovery and the match cost.
 */
using Vantrel.Engine.Randomness;

namespace VantrelGame;

public partial class EMTeamMember
{
    public int _enduranceCurrent;
    public float _addRoomEndurance;
    public float mentalFitness;
    public float bodyFitness;
    public int mentalInjuredId;
    public int bodyInjuredId;
    public float lastMental;
    public float lastPhysical;
    public bool beTreated;
    /// <summary>
    /// Fitness needed for an injury to end. Both kinds share it and beTreated, which works because
    /// ContinueInjury gives no new injury to an injured member.
    /// </summary>
    public float recoverValue = 100;

    [NonSerialized]
    public bool _todayMatch;

    [NonSerialized]
    public bool _todayTraining;

    public int enduranceCurrent => _enduranceCurrent;

    /// <summary>
    /// Gathers fractions until they pass 1, then moves one whole point into endurance: 0.7 raised
    /// to 1.1 adds a point and keeps 0.1. Exactly 1 is not moved yet.
    /// </summary>
    public float AddRoomEndurance
    {
        get => _addRoomEndurance;
        set
        {
            _addRoomEndurance = value;
            if (_addRoomEndurance > 1)
            {
                AddEndurance(1);
                _addRoomEndurance -= 1;
            }
        }
    }

    /// <summary>
    /// Clamps to 0 to 100; writing the field directly skips that.
    /// </summary>
    public float MentalFitness
    {
        get => mentalFitness;
        set => mentalFitness = Math.Clamp(value, 0f, 100f);
    }

    public float BodyFitness
    {
        get => bodyFitness;
        set => bodyFitness = Math.Clamp(value, 0f, 100f);
    }

    public float FinalMentalEndurance => EnduranceAgeFactor * _data.mentalEndurance;

    public float FinalBodyEndurance => EnduranceAgeFactor * _data.bodyEndurance;

    /// <summary>
    /// An injury gives row 0, whatever the fitness. Otherwise the lower of the two values picks the
    /// table, and a tie goes to the physical one.
    /// </summary>
    public CFGMentalPhysical Fitness
    {
        get
        {
            var cfg = CfgManager.Instance;
            if (mentalInjuredId != 0)
            {
                return cfg.GetMentalCfg(0);
            }
            if (bodyInjuredId != 0)
            {
                return cfg.GetPhysicalCfg(0);
            }
            return mentalFitness < bodyFitness ? cfg.GetMentalCfg(mentalFitness) : cfg.GetPhysicalCfg(bodyFitness);
        }
    }

    private float EnduranceAgeFactor
    {
        get
        {
            var age = Age;
            if (age < 24)
            {
                return 1;
            }
            // Loses a fifth for each year from 24 on: 0.8 at 24, 0.6 at 25, and 0 from 28, where a
            // match costs the full amount.
            var factor = 1 - 0.2f * (age - 23);
            return factor <= 0 ? 0 : factor;
        }
    }

    public void AddEndurance(int amount) => _enduranceCurrent = Math.Clamp(_enduranceCurrent + amount, 0, _data.endurance);

    /// <summary>
    /// Does not check that there is an injury and would send the mail anyway, so ContinueInjury
    /// calls it only for an injured member.
    /// </summary>
    public void RecoverFromMentalHurt()
    {
        if (mentalFitness < recoverValue)
        {
            return;
        }
        Game?.emailManager.SendInjuryRecoverFromMentalHurt(this);
        mentalInjuredId = 0;
        beTreated = false;
        recoverValue = 100;
    }

    public void RecoverFromPhysicalHurt()
    {
        if (bodyFitness < recoverValue)
        {
            return;
        }
        Game?.emailManager.SendInjuryRecoverFromPhysicalHurt(this);
        bodyInjuredId = 0;
        beTreated = false;
        recoverValue = 100;
    }

    public void ContinueInjury()
    {
        var game = Game!;
        var cfg = CfgManager.Instance;
        var canHurt = GameManager.Instance?._playerCanHurt ?? false;
        if (_todayMatch || _todayTraining)
        {
            if (canHurt && !IsInjured && GlobalRandom.Value < cfg.GetMentalCfg(mentalFitness).injureFactor)
            {
                mentalInjuredId = cfg.GetRandomMentalInjure().id;
                mentalFitness = 0;
                recoverValue = 100;
                game.emailManager.SendPlayerInjuryMental(this);
            }
            // Asks IsInjured again, so a mental injury from the roll just above rules out a body
            // injury on the same day.
            if (canHurt && !IsInjured && GlobalRandom.Value < cfg.GetPhysicalCfg(bodyFitness).injureFactor)
            {
                bodyInjuredId = cfg.GetRandomPhysicalInjure().id;
                bodyFitness = 0;
                recoverValue = 100;
                game.emailManager.SendPlayerInjuryBody(this);
            }
        }
        if (!_todayMatch)
        {
            var mentalInjured = mentalInjuredId != 0;
            var bodyInjured = bodyInjuredId != 0;
            var rd = cfg.GetTrainingRecoverData(game.trainingManager._recoverLevel);
            var f = cfg.GetTrainingRecoveLevel(game._newData.financeLevel);
            var (body, mental) = game.trainingManager.RecoveryIntensity(_data.id);
            // Drawn once and used for both values, since each call draws anew.
            var care = MedicalCentreFactor(game);
            var before = bodyFitness + mentalFitness;
            BodyFitness = bodyFitness + care * f * rd.recoverBodyPerDay * body;
            MentalFitness = mentalFitness + care * f * rd.recoverMentalPerDay * mental;
            if (care > 1f)
            {
                // Credits the centre with its share of what was really gained after clamping. With
                // care at 1.5 and 9 points gained, the share is 9 * (1 - 1 / 1.5) = 3.
                game._roomBonusTally.Add(EMRoomAddType.FitnessRecoverChanceAdd, (bodyFitness + mentalFitness - before) * (1f - 1f / care));
            }
            if (mentalInjured)
            {
                RecoverFromMentalHurt();
            }
            if (bodyInjured)
            {
                RecoverFromPhysicalHurt();
            }
        }
        var mentalRow = cfg.GetMentalCfg(mentalFitness).id;
        var bodyRow = cfg.GetPhysicalCfg(bodyFitness).id;
        // Warns once for each fall: lastMental is spent here and set again only above 90. If both
        // are low, the mental mail goes first and the body warning stays ready for a later day.
        if (mentalRow is 1 or 2 && lastMental > 0)
        {
            game.emailManager.SendPlayerBadMental(this);
            lastMental = 0;
        }
        else if (bodyRow is 1 or 2 && lastPhysical > 0)
        {
            game.emailManager.SendPlayerBadBody(this);
            lastPhysical = 0;
        }
        if (mentalFitness > 90)
        {
            lastMental = 1;
        }
        if (bodyFitness > 90)
        {
            lastPhysical = 1;
        }
        _todayMatch = false;
        _todayTraining = false;
    }

    private bool IsInjured => mentalInjuredId != 0 || bodyInjuredId != 0;

    /// <summary>
    /// The player's medical centre, on a lucky draw: how many times as fast his member recovers fitness, or how many
    /// times less a match costs him.
    /// </summary>
    public float MedicalCentreFactor(EMGame game)
    {
        // The draw comes last, so no random number is used when there is no bonus to win. A bonus
        // value of 0.5 gives a factor of 1.5.
        if (!game.IsPlayerTeam(_data.teamId) || game.GetRoomFuncValue(EMRoomAddType.FitnessRecoverChanceAdd) is not { } bonus
            || !Utility.RandomValid(GameManager.Instance!._random, 0f, 1f, bonus.chance))
        {
            return 1f;
        }
        return 1f + bonus.value;
    }
}
