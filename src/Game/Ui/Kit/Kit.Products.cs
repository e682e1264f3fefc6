namespace Cindermarch.Game.Ui;

// Products, balances, timers and badges.
public static partial class Kit
{
    public static Product Product(int idProduct) => DataManager.instance.product_Json.lstProduct[idProduct];

    public static Image ProductIcon(int idProduct, float size = 96) => new Image().Sized(size).Showing(idProduct);

    /// <summary>A well for a number of some product.</summary>
    public static Amount Amount(int idProduct, int value = 0, float width = 200, float height = 52)
    {
        var amount = new Amount(Product(idProduct).pathUI, width, height) { Value = value };
        amount.Label.Color = idProduct switch
        {
            ProductId.Gold => Palette.Gold,
            ProductId.Exp => Palette.Lime,
            _ => Color.White,
        };
        return amount;
    }

    /// <summary>A well for the time that a <see cref="Countdown"/> shows.</summary>
    public static Amount Timer(float width = 200, float height = 44)
    {
        var timer = new Amount("clock", width, height);
        timer.Icon.Scaled(0.85f);
        timer.Label.Colored(Palette.Sky).Aligned(Anchor.Center);
        return timer;
    }

    /// <summary>A pill that follows one of the player's currencies. It is a button named like "Gold" or "Stamina".</summary>
    /// <param name="onPlus">Adds the green plus.</param>
    public static UIButton Balance(BalanceType type, Action? onPlus = null)
    {
        var (name, idProduct, width) = type switch
        {
            BalanceType.gold => ("Gold", ProductId.Gold, 330),
            BalanceType.gem => ("Gem", ProductId.Gem, 280),
            BalanceType.stamina => ("Stamina", ProductId.Stamina, 260),
            BalanceType.ticket => ("Ticket", ProductId.Ticket, 260),
            BalanceType.material => ("Material", ProductId.Material, 260),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "not a currency"),
        };
        float plusWidth = onPlus is null ? 20 : 68;
        var pill = new UIButton(name, onPlus) { Touchable = onPlus is not null }.Sized(width, 68).With(new Landmark()).With(
            Piece("pill").Stretched(24, 0, 0, 0),
            Value(width - 80 - plusWidth, 35).At(Anchor.Left, 78).With(new BalanceText(type)),
            ProductIcon(idProduct, 102).At(Anchor.Left, -14, -1));
        if (onPlus is not null)
            pill.AddChild(Plus().At(Anchor.Right, 22, 2));
        return pill;

        static Image Plus() => Piece("button", Tone.Confirm).Scaled(0.64f).Sized(104, 110).With(Icon("plus", 84).At(0, -6));
    }

    extension(Image image)
    {
        /// <summary>Puts a product's picture on an image, which keeps its size.</summary>
        public Image Showing(int idProduct)
        {
            var product = Product(idProduct);
            image.Picture = product.pathUI;
            return image.Scaled(product.scale);
        }
    }

    extension<T>(T node) where T : Node
    {
        /// <summary>Pins a <see cref="RedPoint"/> inside the top right corner, moved by x and y.</summary>
        public T Badged(RedPointType type, float x = 10, float y = -10)
        {
            var dot = Piece("badge").Named("RedPoint").At(Anchor.TopRight, x, y).Pulsing(0.08f);
            return node.With(Overlay(dot).With(new RedPoint(type, dot)));
        }
    }
}
