#!/usr/bin/env bash
# Checks the format and runs every test. Arguments go to "dotnet test", such as --filter Physics.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root"
require_sdk
install_packages "${play_packages[@]}" "${test_packages[@]}"

# A signal, such as Ctrl+C or that of a timeout around the run, is passed on to the tests, and the run then ends by
# saying that it did not finish.
stopped=""
tests=""
stop() {
  stopped=$1
  [ -z "$tests" ] || kill -TERM "$tests" 2>/dev/null || true
}
for signal in INT TERM HUP; do
  trap "stop $signal" "$signal"
done
end_if_stopped() {
  [ -n "$stopped" ] || return 0
  echo "The run was stopped by SIG$stopped before the tests ran."
  exit $((128 + $(kill -l "$stopped")))
}

status=0
dotnet tool restore >/dev/null
dotnet csharpier check . || [ -n "$stopped" ] || { echo "Run \"dotnet csharpier format .\" to mend the format."; status=1; }
end_if_stopped
dotnet build --configuration Release --verbosity quiet || { end_if_stopped; exit 1; }
end_if_stopped

report=artifacts/test-report.txt
export DOTNET_CLI_UI_LANGUAGE=en
: >"$report"
# In the background, so that a signal is heard here while the tests run. A shell's background job is deaf to Ctrl+C,
# which the tests and what they start must hear as they would from a terminal.
env --default-signal=INT,QUIT dotnet test --configuration Release --no-build "$@" >"$report" 2>&1 &
tests=$!
tail --lines=+1 --follow --pid="$tests" "$report" &
shown=$!
# A signal breaks off the wait, and the tests are waited for again.
while true; do
  code=0
  wait "$tests" || code=$?
  kill -0 "$tests" 2>/dev/null || break
done
wait "$shown" || true
[ "$code" = 0 ] || status=1

total() { sed -n "s/^.*!  *- .*$1: *\([0-9]*\).*/\1/p" "$report" | awk '{ sum += $1 } END { print sum + 0 }'; }
projects() { sed -n "$@" "$report" | sort -u; }
started=$(projects 's/^Test run for .*\/\([^/]*\.dll\) (.*/\1/p')
reported=$(projects -e 's/^[A-Za-z]*!  *- .* - \([^ ]*\.dll\) (.*/\1/p' -e 's/^No test matches .*\/\([^/]*\.dll\)$/\1/p')
silent=$(comm -23 <(echo "$started") <(echo "$reported") | paste -sd, - | sed 's/,/, /g')

unfinished=()
[ -z "$stopped" ] || unfinished+=("stopped by SIG$stopped")
[ "$code" -le 128 ] || unfinished+=("dotnet test ended by SIG$(kill -l $((code - 128)))")
[ -n "$started" ] || unfinished+=("no test project started")
[ -z "$silent" ] || unfinished+=("$silent never reported")
# A test host that crashes takes the tests that it had not yet run with it, and reports nothing of them.
if grep -q -e "Test Run Aborted" -e "Test host process crashed" "$report"; then
  if [ -z "$stopped" ]; then
    listed=$(dotnet test --configuration Release --no-build --list-tests "$@" 2>&1 | grep -c "^    " || true)
    ran=$(($(total Passed) + $(total Failed) + $(total Skipped)))
    echo "A test host crashed: $((listed - ran)) of $listed tests did not run."
  fi
  unfinished+=("a test host crashed")
fi

if [ ${#unfinished[@]} -gt 0 ]; then
  reasons=$(printf '%s; ' "${unfinished[@]}")
  echo "The run did not finish (${reasons%; }): $(total Passed) passed and $(total Failed) failed of the tests that reported."
  [ -z "$stopped" ] || exit $((128 + $(kill -l "$stopped")))
  exit 1
fi
echo "$(total Passed) passed, $(total Failed) failed"
exit $status
