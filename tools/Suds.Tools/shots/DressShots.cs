/*
 * Takes one shot per dress: starts a game with that dress's lock entry filled, opens the shop and
 * presses the dress's item.
 */
using Suds.Content.Models;
using Suds.Game.Data;
using Suds.Game.Progression;
using Suds.Game.UI;
using Suds.Tools.Play;

namespace Suds.Tools.Shots;

/// <summary>Every dress on the player, as the shop shows it once it is chosen.</summary>
public sealed class DressShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        Dresses.All.Select(dress => new Shot($"dress-{dress.Id}", world => Wear(world, dress.Id)));

    private static void Wear(ShotWorld world, int dressId)
    {
        world.Prepare(record =>
            record.AfterTutorial().AtLevel(DICT_PLAYER.Para.Count).shopRecord.id_Lock[dressId] = int.MaxValue);
        world.LaunchAndStart();
        Shop.OpenUI();
        world.Run(1.1f);
        var item = Find.All<UIShopItem_Game>().Single(item => item.data.ID == dressId);
        // The item sits inside a tab, which is selected first so that the item's button can be
        // reached by the click after it.
        new Finger(world).Click(item.SceneObject.GetInParents<UIShopTab>()!.toggle_Select);
        new Finger(world).Click(item.button_Click);
        world.Run(0.6f);
    }
}
