namespace Brightport.Game.Screens.Widgets;

/// <summary>Shows the amount as money, and a debt in a colour of its own.</summary>
public sealed class MoneyAmountTextObserver : ItemAmountTextObserver
{
    protected override void SetAmountText(int amount)
    {
        Label.Text = Strings.FormatMoney(amount);
        Label.Color = amount < 0 ? Palette.MoneyNegativeColor : Palette.MoneyPositiveColor;
    }
}
