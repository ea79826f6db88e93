// The profile and the data tables are process-wide statics: run game tests one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
