/*
 * Checks the people of a loaded career and names the first rule they break. Each check returns the
 * cause as text, or null when its rule holds; BrokenPeople chains them with ??, so a later check
 * runs only if the earlier ones found nothing. BrokenBirth and BrokenContract return a phrase
 * without a subject, which the caller completes with the person's id. Staff records are read
 * without a null test, so MissingRecord has to have passed first. The checks change nothing in the
 * career.
 */
using System.Globalization;

namespace VantrelGame;

/// <summary>
/// What the people of a loaded career must hold to: dates a life can have, contracts that run forwards, rosters a
/// club can field, staff lists naming the player's own staff once each, skills the tables know, mail from clubs that
/// exist. A file that breaks one was written by something other than the game.
/// </summary>
public partial class EMGame
{
    /// <summary>Far above the ten a roster holds, for the moment of a transfer in before the one out is settled.</summary>
    public const int RosterBound = 20;

    /// <summary>Older than anyone alive: a birth date further back was not written by the game.</summary>
    private const int OldestAge = 150;

    /// <summary>
    /// InitPlayerCompetitionData writes a club's founding date in this form with its own literal,
    /// so the two have to change together. It reads "2001.3.7" and rejects "2001-3-7".
    /// </summary>
    private const string BirthFormat = "yyyy.M.d";

    /// <summary>How a mail from another club names its sender: "Club" and the club's id.</summary>
    private const string ClubSender = "Club";

    private string? BrokenPeople() =>
        BrokenDates() ?? BrokenRoster() ?? BrokenMemberRecord() ?? BrokenStaffList() ?? BrokenMail();

    private string? BrokenDates()
    {
        // Equal dates pass, since a new career starts on its game date.
        if (_startDate > _currentData)
        {
            return "the career starts on " + Day(_startDate) + ", after its game date " + Day(_currentData);
        }
        foreach (var (id, club) in _club)
        {
            // A founding date that does not parse is let through; only a readable one in the
            // future counts as broken.
            if (ReadDate(club._data.founded) is { } founded && founded > _currentData)
            {
                return "club " + Id(id) + " was founded on " + Day(founded) + ", after the game date " + Day(_currentData);
            }
        }
        foreach (var (id, member) in _teamMember)
        {
            if (BrokenBirth(member._data.birth) is { } cause)
            {
                return "member " + Id(id) + " " + cause;
            }
        }
        // The fixed staff of the tables come without a birth date.
        foreach (var (id, staff) in _staff.Where(s => s.Value._data.birth.Length > 0))
        {
            if (BrokenBirth(staff._data.birth) is { } cause)
            {
                return "staff member " + Id(id) + " " + cause;
            }
        }
        return null;
    }

    /// <summary>
    /// Null and empty text count as not a date, which is why BrokenDates leaves out staff with an
    /// empty one. On a game date of 2020-01-19 a birth on 1870-01-19 still passes and one a day
    /// earlier does not.
    /// </summary>
    private string? BrokenBirth(string? birth)
    {
        if (ReadDate(birth) is not { } born)
        {
            return "has the birth date \"" + birth + "\", which is not a date";
        }
        if (born > _currentData)
        {
            return "was born on " + Day(born) + ", after the game date";
        }
        return born < _currentData.AddYears(-OldestAge) ? "was born on " + Day(born) + ", more than " + Id(OldestAge) + " years ago" : null;
    }

    private string? BrokenRoster()
    {
        foreach (var (id, team) in _team)
        {
            if (team._data.members.Count > RosterBound)
            {
                return "team " + Id(id) + " has " + Id(team._data.members.Count) + " members, more than a roster holds";
            }
        }
        return null;
    }

    private string? BrokenMemberRecord()
    {
        // DefaultIfEmpty keeps Max from throwing on an empty table; level 0 is then the only one
        // that passes.
        var topLevel = CfgManager.Instance.AllCompetitions.CfgEMSeason.Values.Select(c => c.level).DefaultIfEmpty(0).Max();
        foreach (var (id, member) in _teamMember)
        {
            // Comes first because the skill lookups below read each entry. A list that is null
            // gives null, not true, and passes.
            if (member._skillItems?.Any(i => i == null) == true || member._skills?.Any(s => s == null) == true)
            {
                return "member " + Id(id) + " has a skill or skill item that is missing (null)";
            }
            // A hero of 0 or less is not looked up, and neither is such a skill below.
            if (member._skills?.FirstOrDefault(s => s.hero > 0 && !CfgManager.Instance.AllHeros.Champions.ContainsKey(s.hero)) is { } unknownHero)
            {
                return "member " + Id(id) + " has a skill of the hero " + Id(unknownHero.hero) + ", which the hero table lacks";
            }
            if (member._skills?.FirstOrDefault(s => s.skill > 0 && !CfgManager.Instance.AllHeros.CfgMobaSkill.ContainsKey(s.skill)) is { } unknownSkill)
            {
                return "member " + Id(id) + " has the skill " + Id(unknownSkill.skill) + ", which the skill table lacks";
            }
            if (member.leagueLevel < 0 || member.leagueLevel > topLevel)
            {
                return "member " + Id(id) + " plays at the league level " + Id(member.leagueLevel) + ", which no league has";
            }
            if (BrokenContract(member._contracts) is { } cause)
            {
                return "member " + Id(id) + " " + cause;
            }
            // Here -1 means no stranger, both for a member without relations and for one whose
            // relations are all known.
            var stranger = member._relationValue?.Keys.FirstOrDefault(m => !_teamMember.ContainsKey(m), -1) ?? -1;
            if (stranger != -1)
            {
                return "member " + Id(id) + " has a relation with the member " + Id(stranger) + ", who does not exist";
            }
        }
        foreach (var (id, staff) in _staff)
        {
            if (staff._data.salary < 0 || BrokenContract(staff._contracts) is not null)
            {
                // The contract's cause wins over the salary's when both are broken.
                return "staff member " + Id(id) + " " + (BrokenContract(staff._contracts) ?? "has a negative salary");
            }
        }
        return null;
    }

    /// <summary>
    /// A null list counts as having no contracts, and zero passes for all the numbers.
    /// </summary>
    private static string? BrokenContract(List<ContractPlayerData>? contracts)
    {
        foreach (var contract in contracts ?? [])
        {
            if (contract == null)
            {
                return "has a contract that is missing (null)";
            }
            if (contract.days < 0 || contract.seasons < 0)
            {
                return "has a contract that ends before it starts";
            }
            if (contract.salary < 0 || contract.penalty < 0 || contract.signOnFee < 0 || contract.matchBonus < 0 || contract.seasonBonus < 0)
            {
                return "has a contract with a negative salary, fee or bonus";
            }
        }
        return null;
    }

    /// <summary>The player's coaches and observers: each a staff member of his kind, listed once, working for the player's club.</summary>
    private string? BrokenStaffList()
    {
        var lists = new (string Kind, List<int> Ids, EMStaffType Type)[]
        {
            ("coach", _staffManager.coaches, EMStaffType.Coach), ("observer", _staffManager.observers, EMStaffType.Observer),
        };
        // One set for both lists: a coach also listed as an observer is reported as named twice,
        // before his type is compared.
        var listed = new HashSet<int>();
        foreach (var (kind, ids, type) in lists)
        {
            foreach (var id in ids)
            {
                if (!_staff.TryGetValue(id, out var staff))
                {
                    return "the staff list names the " + kind + " " + Id(id) + ", who does not exist";
                }
                if (!listed.Add(id))
                {
                    return "the staff list names the staff member " + Id(id) + " twice";
                }
                if (staff._data.type != type)
                {
                    return "the staff list names " + Id(id) + " as a " + kind + ", but he is a " + staff._data.type;
                }
                // A clubID of 0 or less names no club and passes, as the player's own club does.
                if (staff._data.clubID != _playerClubId && staff._data.clubID > 0)
                {
                    return "the staff list names the " + kind + " " + Id(id) + ", who works for the club " + Id(staff._data.clubID);
                }
            }
        }
        return null;
    }

    private string? BrokenMail()
    {
        var seen = new HashSet<(DateTime, EmailType, string, string, string, string)>();
        foreach (var mail in _emailManager._email)
        {
            if (mail == null)
            {
                return "the mailbox holds a mail that is missing (null)";
            }
            // "Club12" is looked up as club 12; a sender such as "Clubhouse" has no number after
            // the prefix and passes.
            if (mail.sender.StartsWith(ClubSender, StringComparison.Ordinal)
                && int.TryParse(mail.sender.AsSpan(ClubSender.Length), NumberStyles.Integer, CultureInfo.InvariantCulture, out var club) && !_club.ContainsKey(club))
            {
                return "a mail of " + Day(mail.time) + " names the club " + Id(club) + ", which does not exist";
            }
            // Joined into one string because the tuple would compare the lists by reference. The
            // separator keeps "a", "bc" apart from "ab", "c".
            var values = string.Join("\u0001", mail.titleValue ?? []);
            // Mail with data is neither compared nor remembered, so equal ones may repeat.
            if (mail.data == null && !seen.Add((mail.time, mail.tpye, mail.title, values, mail.content, mail.sender)))
            {
                return "the mailbox holds the mail \"" + mail.title + "\" of " + Day(mail.time) + " twice";
            }
        }
        return null;
    }

    /// <summary>
    /// Gives null for null text and for text not in BirthFormat; the invariant culture keeps the
    /// result independent of the machine's settings.
    /// </summary>
    private static DateTime? ReadDate(string? text) =>
        DateTime.TryParseExact(text, BirthFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;

    private static string Day(DateTime date) => date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}
