namespace BrassAlley.Game.Data;

/// <summary>Finds the customers behind the schedules and subscriptions on offer.</summary>
internal static class Offers
{
    /// <summary>The roster record of the first customer whose row matches; null while that customer is locked.</summary>
    public static CustomerSaveData? CustomerWhose(Func<CustomerData, bool> rowMatches) =>
        MapManager.Instance.custConfig.customers.FirstOrDefault(rowMatches) is { } row
            ? MapManager.Instance.rolesController.GetCustomerProperty(row.id)
            : null;

    public static List<int> IdsInState(IEnumerable<CustomerSaveData?> customers, CustomerState state) =>
        [.. customers.Where(customer => customer?.custState == state).Select(customer => customer!.id).Distinct()];
}
