using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>One hero slot of the ban/pick settings: the hero, or the empty look for 0 or an id the hero table lacks.</summary>
public class UITeamBPSettingMobaHeroItem : Component
{
    public GameObject? _empty;
    public HeroIcon? _hero;
    public int _currentPlayerIndex;

    public void Show(int heroID)
    {
        var known = heroID != 0 && CfgManager.Instance.AllHeros.Champions.ContainsKey(heroID);
        Utility.SetActive(_empty, !known);
        Utility.SetActive(_hero?.GameObject, known);
        if (known)
        {
            _hero!.Show(heroID);
        }
    }
}
