namespace Kelvarns.ServerLoad;

/// <summary>How large and how long a load run is.</summary>
internal sealed record LoadOptions(int Accounts, int Clients, TimeSpan Phase)
{
    public const string Usage = "Usage: Kelvarns.ServerLoad [--accounts 3000] [--clients 16] [--seconds 10]";

    public static LoadOptions? Parse(string[] args)
    {
        var options = new LoadOptions(3000, 16, TimeSpan.FromSeconds(10));
        foreach (var option in args.Chunk(2))
        {
            options = option switch
            {
                ["--accounts", var value] when int.TryParse(value, out var accounts) && accounts is >= 1 and <= 100_000 =>
                    options with { Accounts = accounts },
                ["--clients", var value] when int.TryParse(value, out var clients) && clients is >= 1 and <= 256 =>
                    options with { Clients = clients },
                ["--seconds", var value] when int.TryParse(value, out var seconds) && seconds is >= 1 and <= 300 =>
                    options with { Phase = TimeSpan.FromSeconds(seconds) },
                _ => null,
            };
            if (options is null)
            {
                return null;
            }
        }

        return options;
    }
}
