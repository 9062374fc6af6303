namespace BrassAlley.Game.Data;

/// <summary>The customer table.</summary>
[Table]
public sealed class CustomerConfig
{
    [Rows("customers.csv")]
    public List<CustomerData> customers = [];

    public Dictionary<int, CustomerData> customerIdDic { get; private set; } = [];

    /// <summary>The ids of each kind of customer, in table order.</summary>
    public Dictionary<Attribute, List<int>> customerAttributeDic { get; private set; } = [];

    /// <summary>Builds the indexes.</summary>
    public void Init()
    {
        customerIdDic = customers.DistinctBy(row => row.id).ToDictionary(row => row.id);
        customerAttributeDic = customers.GroupBy(row => row.attribute, row => row.id)
            .ToDictionary(ids => ids.Key, ids => ids.ToList());
    }

    public CustomerData? GetInfoByID(int id) => customerIdDic.GetValueOrDefault(id) ?? customers.ByIdOrLog(id);

    /// <summary>The customer's row if the customer is of that kind, else null.</summary>
    public CustomerData? GetCustomerAttributeById(Attribute attribute, int id) =>
        customerAttributeDic.GetValueOrDefault(attribute)?.Contains(id) == true ? customerIdDic[id] : null;
}
