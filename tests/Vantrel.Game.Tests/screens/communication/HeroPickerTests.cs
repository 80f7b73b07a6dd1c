/*
 * Checks the picker for what a member trains: role entries such as Tank come first, followed by
 * the heroes of his pool, all under one running index. It opens in two ways: with a callback for
 * research, where a single entry is kept, or with a camp row, where up to three are kept and what
 * the row already holds is not offered. Choices collect in _selectHero and go to the callback or
 * the row only on confirm.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Communication;

public class HeroPickerTests
{
    /// <summary>
    /// The first argument is the member id and the second decides the mode: an action for research
    /// or a player row for a camp.
    /// </summary>
    private static UICommunicationTrainHeroSelect OpenPicker(ScreenCareer career, params object?[] argument)
    {
        career.UI.Command(UIOperation.Show, UIModelName.CommunicationTrainHeroSelect, UIManager.CanvasType.top, argument.ToList());
        career.Career.Host.Step();
        return career.UI.GetUI<UICommunicationTrainHeroSelect>(UIModelName.CommunicationTrainHeroSelect, UIManager.CanvasType.top)!;
    }

    /// <summary>
    /// Sets up a camp with another club that has at least one team. The member's endurance is
    /// filled up first, then the first player slot is pressed, and his id is returned for opening
    /// the picker.
    /// </summary>
    private static (UICommunicationTrain Camp, UICommunicationTrainPlayerItem Row, int Member) CampRow(ScreenCareer career)
    {
        var club = career.Game._club.Values.First(c => c != career.Game.GetPlayerClub() && c._data.teams.Count > 0)._data.id;
        var member = career.Game.GetTeamMember(career.Game.GetPlayerTeam()!._data.members[0])!;
        member._enduranceCurrent = member._data.endurance;
        var camp = career.Open<UICommunicationTrain>(UIModelName.CommunicationTrain, new EMCommunication.CommunicationTrain { _club = club, _time = 30 });
        camp._players![0].GameObject.GetComponent<Button>()!.Press();
        return (camp, camp._players[0], member._data.id);
    }

    private static UICommunicationTrainHeroSelectItem Cell(UICommunicationTrainHeroSelect picker, int index) =>
        picker._heroes!.GameObject.GetComponentsInChildren<UICommunicationTrainHeroSelectItem>(true)
            .First(c => c.GameObject.ActiveInHierarchy && c.GameObject.Name == index.ToString(System.Globalization.CultureInfo.InvariantCulture));

    [Fact]
    public void A_research_opening_preselects_the_fighter_and_hands_back_only_the_last_entry_clicked()
    {
        using var career = new ScreenCareer(days: 1);
        List<string>? result = null;
        var member = career.Game.GetPlayerTeam()!._data.members[0];
        var picker = OpenPicker(career, member, (Action<List<string>>)(chosen => result = chosen));
        Assert.Equal(["Fighters"], picker._selectHero);
        Assert.True(picker._characterDetail!.GameObject.ActiveSelf);
        Assert.True(Cell(picker, 0)._select!.ActiveSelf);

        // Heroes are numbered after the role entries, so the index equal to the number of roles is
        // the first hero. It replaces the preselected role.
        picker.OnHeroClick(picker._characterData.Count);
        Assert.Equal([picker._currentHeroData[0].id.ToString(System.Globalization.CultureInfo.InvariantCulture)], picker._selectHero);
        Assert.True(picker._heroDetail!.GameObject.ActiveSelf);
        Assert.False(picker._characterDetail.GameObject.ActiveSelf);
        picker._btnConfirm!.Press();
        Assert.Equal(picker._selectHero, result);
        // The result must be a separate list, so that later clicks in the picker cannot change
        // what the receiver was given.
        Assert.NotSame(picker._selectHero, result);
        Assert.False(picker.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_camp_row_keeps_three_entries_takes_none_twice_and_never_offers_what_it_holds()
    {
        using var career = new ScreenCareer(days: 1);
        var (_, row, member) = CampRow(career);
        // The row already holds two entries, so the picker starts on the first free one, Assassin
        // at index 2, and disables the cells it may not offer.
        row.OnSelectFinish(["Fighters", "Master"]);
        var picker = OpenPicker(career, member, row);
        Assert.Equal(["Assassin"], picker._selectHero);
        Assert.False(Cell(picker, 0)._button!.Interactable);
        Assert.True(Cell(picker, 0)._notAvaliable!.ActiveSelf);
        Assert.True(Cell(picker, 2)._button!.Interactable);

        // Indexes 3, 4 and 5 add Tank, Shooter and Support. The third click would make four, so
        // the oldest entry, Assassin, drops out.
        picker.OnHeroClick(3);
        picker.OnHeroClick(4);
        picker.OnHeroClick(5);
        Assert.Equal(["Tank", "Shooter", "Support"], picker._selectHero);
        // Clicking a chosen entry takes it out again, and the others keep their order; a new one
        // goes to the end.
        picker.OnHeroClick(4);
        Assert.Equal(["Tank", "Support"], picker._selectHero);
        Cell(picker, 2)._button!.Press();
        Assert.Equal(["Tank", "Support", "Assassin"], picker._selectHero);

        picker._btnConfirm!.Press();
        Assert.Equal(["Tank", "Support", "Assassin"], row._selectedHeroes);
        picker = OpenPicker(career, member, row);
        Assert.Empty(picker._selectHero.Intersect(["Tank", "Support", "Assassin"]));
    }

    [Fact]
    public void The_filters_keep_a_level_or_one_role_with_its_heroes_and_reset_on_opening()
    {
        using var career = new ScreenCareer(days: 1);
        var member = career.Game.GetTeamMember(career.Game.GetPlayerTeam()!._data.members[0])!;
        var picker = OpenPicker(career, member._data.id, (Action<List<string>>)(_ => { }));
        var pool = member.HeroPool(SkillHideType.Real, 0);

        // Whatever its name suggests, this dropdown filters by hero level, with 0 for no filter,
        // so value 1 keeps level 0. The other dropdown filters by role.
        picker._dropdownPosition!.Value = 1;
        Assert.Equal(pool.Count(h => h.level == 0), picker._currentHeroData.Count);
        Assert.All(picker._currentHeroData, h => Assert.Equal(0, h.level));

        picker._dropdownPosition.Value = 0;
        // The dropdown's value is the role's enum number. The role list shrinks to that entry and
        // the heroes to those whose role includes it.
        picker._dropdownLevel!.Value = (int)EMCharacter.Tank;
        Assert.Equal(["Tank"], picker._characterData);
        Assert.All(picker._currentHeroData, h => Assert.Contains("Tank", CfgManager.Instance.CfgGetHeroData(h.id)!.role));
        Assert.NotEmpty(picker._currentHeroData);

        picker = OpenPicker(career, member._data.id, (Action<List<string>>)(_ => { }));
        // A level of -1 and the role NONE mean no filter, so after reopening all six roles and the
        // member's whole pool are listed again.
        Assert.Equal((-1, EMCharacter.NONE, 0, 0), (picker._currentHeroLevel, picker._currentHeroType, picker._dropdownLevel!.Value, picker._dropdownPosition!.Value));
        Assert.Equal(6 + pool.Count, picker._characterData.Count + picker._currentHeroData.Count);
    }
}
