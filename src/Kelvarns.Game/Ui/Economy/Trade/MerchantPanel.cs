using Kelvarns.Game.Art.Figures;

namespace Kelvarns.Game.Ui.Economy.Trade;

/// <summary>A merchant's fixed offer. The purchase itself is made in the item's details.</summary>
public sealed class MerchantPanel : UserInterfacePanel
{
    private static readonly HeroLook Trader = new()
    {
        Skin = 0xffd9a273,
        Hair = 0xffcfcac0,
        Beard = true,
        Cloak = 0xff7a2f5e,
        Head = "icon:turban/sand",
        Body = "icon:robe/#58b5a4-#23605f",
        OffHand = "icon:shiny-purse",
    };

    private readonly TradeCounter counter = new(new FigureView(Outfit.Of(Trader)), "Nothing is for sale today.");
    private readonly Dialog dialog;

    public MerchantPanel()
    {
        scrollRect = counter.Wares;
        Content = dialog = Dialog.Full("Merchant", counter);
    }

    public void Open(Merchant merchant)
    {
        (dialog.Title.Text, counter.Greeting) = (merchant.name, merchant.description);
        counter.Show(merchant.offer.Select((item, i) => new EqItem { GameItem = item, Qty = 1, CurrentMerchantPrice = merchant.GetBuyPrice(i) }));
        Open();
    }

    public int GetInputCount() => counter.Count;
}
