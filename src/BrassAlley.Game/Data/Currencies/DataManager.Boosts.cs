using System.Globalization;

namespace BrassAlley.Game.Data;

public sealed partial class DataManager
{
    /// <summary>Changes the number of customers whose gun is still to be chosen automatically, and saves.</summary>
    public void UpdateAutoBuy(int num)
    {
        if (TryChange(ref player.objAutoADLocalData.selectGunNum, num))
        {
            var counter = MainUI.instance.OrNull()?.mTxtAutoBuyFoodCount;
            ShowCount(counter, counter?.Node.Parent, player.objAutoADLocalData.selectGunNum);
            player.SavePlayerData();
        }
    }

    /// <summary>Changes the number of customers that automatic publicity has still to bring.</summary>
    public void UpdateCreatRole(int num)
    {
        if (TryChange(ref player.advAutoPropagandaRestNum, num))
        {
            var counter = MainUI.instance.OrNull()?.mTxtAutoPropagandaCount;
            ShowCount(counter, counter, player.advAutoPropagandaRestNum);
        }
    }

    /// <summary>Adds seconds to the automatic pick-up.</summary>
    public void UpdateAutoPickUp(int time) => Global.Controller<AutoADUIController>().AutoPickUpAddTime(time);

    /// <summary>Shows the seconds that the automatic pick-up has left.</summary>
    public void UpdateAutoPickUpMainUI(int time)
    {
        if (MainUI.instance.OrNull()?.mTxtAutoPickUpTimer is { } timer)
        {
            timer.Node.Parent?.Active = time > 0;
            timer.Text = MyTools.transformSecondsToMMSS(time);
        }
    }

    // False when the count would have gone below zero, where it stops.
    private static bool TryChange(ref int count, int change)
    {
        var wanted = count + change;
        count = Math.Max(0, wanted);
        return count == wanted;
    }

    private static void ShowCount(Label? counter, Node? holder, int count)
    {
        holder?.Active = count > 0;
        if (count > 0)
        {
            counter?.Text = count.ToString(CultureInfo.InvariantCulture);
        }
    }
}
